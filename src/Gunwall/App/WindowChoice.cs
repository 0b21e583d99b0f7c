using Gunwall.Settings;

namespace Gunwall.App;

/// <summary>How the window opens: the command line first, then what the player's settings remember, then 1280×720 windowed.</summary>
public readonly record struct WindowChoice(int Width, int Height, int? X, int? Y, bool Fullscreen)
{
    public static WindowChoice From(GameOptions options, PlayerSettings settings)
    {
        var remembered = settings.Window;
        if (options.WindowSize is { } asked) return new WindowChoice(asked.Width, asked.Height, null, null, options.Fullscreen || settings.Fullscreen);
        return new WindowChoice(remembered?.Width ?? 1280, remembered?.Height ?? 720, remembered?.X, remembered?.Y, options.Fullscreen || settings.Fullscreen);
    }
}
