using System.Diagnostics;
using Raylib_cs;

namespace Gunwall.Desktop;

public sealed partial class DesktopPlatform
{
    /// <summary>How long the crash message waits for the player before the game closes by itself.</summary>
    const double CrashMessageSeconds = 60;

    /// <summary>
    /// A plain screen drawn with the window library's own font, so it shows even when the game's drawing is what failed.
    /// It stays until the window is closed, a key or button is pressed, or a minute has passed.
    /// </summary>
    public void ShowCrash(string message)
    {
        if (disposed || !Raylib.IsWindowReady()) return;
        string[] lines = message.Split('\n');
        Raylib.SetTargetFPS(30);
        // Keys pressed while the game still ran must not close the message before it is seen.
        while (Raylib.GetKeyPressed() != 0) { }
        long until = Stopwatch.GetTimestamp() + (long)(CrashMessageSeconds * Stopwatch.Frequency);
        while (!Raylib.WindowShouldClose() && Stopwatch.GetTimestamp() < until)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(35, 28, 43, 255));
            int y = 60;
            for (int i = 0; i < lines.Length; i++, y += 34) Raylib.DrawText(lines[i], 50, y, i == 0 ? 30 : 20, i == 0 ? Color.White : new Color(224, 198, 138, 255));
            Raylib.DrawText("Press any key to close.", 50, y + 30, 20, Color.LightGray);
            Raylib.EndDrawing();
            if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)) break;
        }
    }
}
