using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Fits the design screen into a window: uniformly scaled, centred, with bars on the sides that do not match.
/// Offsets are whole pixels so the bars have crisp edges.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new(1, 0, 0);
        float scale = Math.Min(windowWidth / (float)DesignScreen.Width, windowHeight / (float)DesignScreen.Height);
        float x = MathF.Floor((windowWidth - DesignScreen.Width * scale) * 0.5f);
        float y = MathF.Floor((windowHeight - DesignScreen.Height * scale) * 0.5f);
        return new(scale, x, y);
    }

    public Vector2 WindowToDesign(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public Vector2 DesignToWindow(Vector2 design) => new(design.X * Scale + OffsetX, design.Y * Scale + OffsetY);

    public RectF DesignToWindow(RectF design)
    {
        var p = DesignToWindow(design.Position);
        return new(p.X, p.Y, design.Width * Scale, design.Height * Scale);
    }

    /// <summary>The window area that shows the design screen.</summary>
    public RectF Viewport => DesignToWindow(DesignScreen.Rect);
}
