using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// What an orthographic camera sees: centred on Position, OrthographicSize world units from the centre to the top edge.
/// Converts between world units (y up) and design pixels (origin top-left, y down).
/// </summary>
public readonly record struct CameraView(Vector2 Position, float OrthographicSize, float Aspect)
{
    public const float DefaultOrthographicSize = 3.6f;
    public const float DefaultAspect = DesignScreen.Width / (float)DesignScreen.Height;

    public static CameraView Default => new(Vector2.Zero, DefaultOrthographicSize, DefaultAspect);

    /// <summary>World units per design pixel along x and y.</summary>
    public Vector2 UnitsPerPixel => new(2f * OrthographicSize * Aspect / DesignScreen.Width, 2f * OrthographicSize / DesignScreen.Height);

    public Vector2 ScreenToWorld(Vector2 design)
    {
        var upp = UnitsPerPixel;
        return new(Position.X + (design.X - DesignScreen.Width * 0.5f) * upp.X, Position.Y - (design.Y - DesignScreen.Height * 0.5f) * upp.Y);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var upp = UnitsPerPixel;
        return new(DesignScreen.Width * 0.5f + (world.X - Position.X) / upp.X, DesignScreen.Height * 0.5f - (world.Y - Position.Y) / upp.Y);
    }

    /// <summary>The visible world area: X, Y is the bottom-left corner in world units.</summary>
    public RectF VisibleWorld
    {
        get
        {
            float halfWidth = OrthographicSize * Aspect;
            return new(Position.X - halfWidth, Position.Y - OrthographicSize, 2 * halfWidth, 2 * OrthographicSize);
        }
    }
}
