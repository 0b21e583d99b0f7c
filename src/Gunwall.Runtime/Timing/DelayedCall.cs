using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Timing;

/// <summary>A pending call of a behaviour's operation by name.</summary>
internal sealed class DelayedCall
{
    public Behaviour Owner = null!;
    public string Name = "";
    public Action Action = null!;
    public double Due;
    public float Interval;
    public bool Done;
}
