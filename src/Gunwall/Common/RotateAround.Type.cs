namespace Gunwall.Common;

public sealed partial class RotateAround
{
    /// <summary>Which way the object spins: clockwise or counter-clockwise.</summary>
    public enum Type
    {
        Clk = 0,
        CClk = 1,
    }
}
