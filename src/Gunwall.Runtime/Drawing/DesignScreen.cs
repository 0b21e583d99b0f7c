namespace Gunwall.Runtime.Drawing;

/// <summary>The screen the game is laid out for; windows of any size show it scaled and letterboxed.</summary>
public static class DesignScreen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static RectF Rect => new(0, 0, Width, Height);
}
