using System.Diagnostics;
using Gunwall.Runtime;
using Raylib_cs;
using Color = Gunwall.Runtime.Drawing.Color;

namespace Gunwall.Desktop;

public sealed partial class DesktopPlatform
{
    /// <summary>Builds the active scene's draw list and draws it letterboxed; bars outside the design screen stay black.</summary>
    public void Present(GameHost host)
    {
        if (disposed) return;
        long start = Stopwatch.GetTimestamp();
        var scene = host.Scenes.Active;
        if (scene is not null) scene.BuildDrawList(drawList);
        else drawList.Begin(drawList.Camera, Color.Black);
        LastItemCount = drawList.Count;
        mesh.Build(drawList);
        long built = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        MeshRenderer.Draw(mesh, Screen.Letterbox, textures, batch, drawList.Background);
        long submitted = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        LastBuildTicks = built - start;
        LastSubmitTicks = submitted - built;
    }

    /// <summary>
    /// Saves the last presented frame as a PNG at a full path. Read after EndDrawing, when the frame is complete;
    /// Raylib's own screenshot call would ignore the folder.
    /// </summary>
    public bool SaveScreenshot(string fullPath)
    {
        if (disposed) return false;
        string path = Path.GetFullPath(fullPath);
        string? folder = Path.GetDirectoryName(path);
        if (folder is not null) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            bool saved = Raylib.ExportImage(image, path);
            if (saved) log.Info($"Screenshot saved to {path}");
            else log.Warning($"Screenshot could not be written to {path}");
            return saved;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
