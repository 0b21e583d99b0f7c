using System.Globalization;
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.UI;

namespace Gunwall.Play;

/// <summary>The texts of the frame-time line, rebuilt only when what they show changes, so drawing them costs nothing.</summary>
public sealed class FrameTimeLine
{
    public static readonly Color TextColor = Color.FromFloats(0, 0, 0.5f, 1);

    /// <summary>Left edge of the resolution text, in screen pixels.</summary>
    public const float ResolutionLeft = 250;

    /// <summary>Seconds between refreshes of the timing text: a new string every frame would be garbage every frame.</summary>
    public const float RefreshInterval = 0.25f;

    string timing = "";
    string shownTiming = "";
    float sinceRefresh = RefreshInterval;
    string resolution = "";
    int shownWidth = -1;
    int shownHeight = -1;

    /// <summary>Font size for a screen of that height: 2 % of it, in whole pixels.</summary>
    public static int FontSize(int screenHeight) => screenHeight * 2 / 100;

    /// <summary>"16.7 ms (60 fps)" for a smoothed frame time in seconds.</summary>
    public string Timing(float deltaTime)
    {
        Span<char> text = stackalloc char[64];
        if (!text.TryWrite(CultureInfo.InvariantCulture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out int length)) return timing;
        if (!text[..length].SequenceEqual(timing)) timing = new string(text[..length]);
        return timing;
    }

    /// <summary>Draws both labels on the overlay, refreshing the timing text a few times a second.</summary>
    public void Draw(Overlay overlay, ScreenInfo screen, float smoothedDelta, float unscaledFrameSeconds)
    {
        sinceRefresh += unscaledFrameSeconds;
        if (sinceRefresh >= RefreshInterval)
        {
            sinceRefresh = 0;
            shownTiming = Timing(smoothedDelta);
        }
        float size = FontSize(DesignScreen.Height);
        overlay.Label(Vector2.Zero, shownTiming, size, TextColor);
        overlay.Label(new Vector2(ResolutionLeft, 0), Resolution(screen.WindowWidth, screen.WindowHeight), size, TextColor);
    }

    /// <summary>The timing text as last drawn.</summary>
    public string ShownTiming => shownTiming;

    /// <summary>"1920x1080".</summary>
    public string Resolution(int width, int height)
    {
        if (width == shownWidth && height == shownHeight) return resolution;
        shownWidth = width;
        shownHeight = height;
        resolution = string.Create(CultureInfo.InvariantCulture, $"{width}x{height}");
        return resolution;
    }
}
