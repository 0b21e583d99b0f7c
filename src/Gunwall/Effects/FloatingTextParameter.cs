using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Effects;

/// <summary>A ready-made description of a floating label, for callers that keep one.</summary>
public sealed class FloatingTextParameter
{
    public static readonly Color DefaultColor = Color.FromFloats(1, 235 / 255f, 4 / 255f, 1);

    public string message = "MESSAGE";

    /// <summary>From the owner's position, in world units.</summary>
    public Vector2 localTextOffset = new(0, 1);

    public Color textColor = DefaultColor;
}
