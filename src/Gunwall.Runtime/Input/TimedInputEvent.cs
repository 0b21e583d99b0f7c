namespace Gunwall.Runtime.Input;

/// <summary>An input event with when it happens: at a frame number (<see cref="Frame"/> ≥ 0) or else at <see cref="Seconds"/>.</summary>
public readonly record struct TimedInputEvent(InputEvent Event, int Frame, double Seconds)
{
    public bool IsFrameTimed => Frame >= 0;

    public static TimedInputEvent AtFrame(int frame, InputEvent e) => new(e, frame, 0);

    public static TimedInputEvent AtSeconds(double seconds, InputEvent e) => new(e, -1, seconds);
}
