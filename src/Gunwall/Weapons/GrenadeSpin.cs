namespace Gunwall.Weapons;

/// <summary>
/// How thrown grenades take their throw's torque. The small shapes alone would turn a torque of 100 into a
/// strobing blur (or, with no shape, into nothing); this gives about two turns a second.
/// </summary>
public static class GrenadeSpin
{
    public const float Inertia = 0.15f;
}
