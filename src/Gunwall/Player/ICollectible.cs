namespace Gunwall.Player;

/// <summary>A world object the pointer collects when the play field takes its press (coins).</summary>
public interface ICollectible
{
    void Collect();
}
