namespace Gunwall.Runtime.Drawing;

/// <summary>How a partly filled picture is cut: bars from one side, or a pie sweeping clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
