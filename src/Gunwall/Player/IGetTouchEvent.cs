namespace Gunwall.Player;

/// <summary>A world object that reacts when a finger is on it (coins collect themselves).</summary>
public interface IGetTouchEvent
{
    void TouchEvent();
}
