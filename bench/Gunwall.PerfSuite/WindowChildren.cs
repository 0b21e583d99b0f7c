using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Gunwall.Bot;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Desktop;
using Raylib_cs;

namespace Gunwall.PerfSuite;

/// <summary>
/// What runs in a window, each in a process of its own (Raylib keeps one window per process). Each prints one
/// line of figures for the suite to read: frame median and p99, submission median, quads.
/// </summary>
internal static class WindowChildren
{
    const int Warmup = 120;

    /// <summary>The game at a stress level; after its frames, the quads of its last frame go to a file for the raw loop.</summary>
    public static int Game(int enemies, int frames, string quadFile)
    {
        var art = StressGame.Art();
        using var log = new Log();
        // Uncapped while the crowd gathers, then held to 60 frames a second like a player's game.
        if (!DesktopPlatform.TryCreate(new DesktopOptions { Atlas = art, TargetFrameRate = 0 }, log, out var window)) return 1;
        using var game = new StressGame(enemies, _ => new ScriptedInputPlatform(new AutoplayInput(seed: 1), window!));
        game.PlayUntilPiled();
        window!.Screen.TargetFrameRate = 60;
        var submit = new Samples();
        var whole = new Samples();
        for (int i = 0; i < Warmup + frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Host.Loop.RunFrame();
            if (i < Warmup) continue;
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            submit.Add(window.LastSubmitTicks * 1000.0 / Stopwatch.Frequency);
        }
        QuadFile.Write(quadFile, game.Host, art);
        Print(whole, submit, window.LastQuadCount);
        return 0;
    }

    /// <summary>
    /// Raylib by itself: one DrawTexturePro per quad of the game's frame, from one atlas texture. Submission is timed
    /// until the quads are handed to GL, which on a software renderer is where their vertices are processed.
    /// </summary>
    public static int RawDraw(string quadFile, int frames)
    {
        var quads = QuadFile.Read(quadFile);
        var texture = OpenWithArt("raw draw");
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var submit = new Samples();
        var whole = new Samples();
        for (int i = 0; i < Warmup + frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            foreach (var quad in quads) Raylib.DrawTexturePro(texture, quad.Source, quad.Target, Vector2.Zero, 0, quad.Tint);
            // Handed to GL, as the game's submission is: rlgl would otherwise hold the quads until EndDrawing.
            Rlgl.DrawRenderBatchActive();
            long submitted = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            if (i < Warmup) continue;
            whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            submit.Add((submitted - start) * 1000.0 / Stopwatch.Frequency);
        }
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        Print(whole, submit, quads.Length);
        return 0;
    }

    /// <summary>
    /// The machine's own stalls: a raw Raylib loop capped at 60 frames a second, drawing a few hundred sprites of the
    /// game's atlas, timed whole. Prints the worst frame after the first and how many frames took over 50 ms.
    /// </summary>
    public static int RawFrames(int frames)
    {
        var texture = OpenWithArt("raw frames");
        var source = new Rectangle(0, 0, 64, 64);
        double worst = 0;
        int slow = 0;
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.DarkBlue);
            for (int q = 0; q < 400; q++) Raylib.DrawTexturePro(texture, source, new Rectangle(q * 37 % 1216, q * 53 % 656, 64, 64), Vector2.Zero, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i == 0) continue;
            worst = Math.Max(worst, ms);
            if (ms > 50) slow++;
        }
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"figures {worst:0.000} {slow}"));
        return 0;
    }

    /// <summary>A 1280x720 window capped at 60 frames a second, with the game's atlas as one texture.</summary>
    static unsafe Texture2D OpenWithArt(string title)
    {
        var art = StressGame.Art();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, title);
        Raylib.SetTargetFPS(60);
        fixed (Gunwall.Runtime.Drawing.Color* data = art.Pixels)
        {
            var image = new Image { Data = data, Width = art.Width, Height = art.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    /// <summary>The smallest window program: open, draw one cleared frame, close.</summary>
    public static int OneFrame()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "one frame");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        // The clock when the frame was on screen, as the game reports its own first frame.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame {Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency:R}"));
        Raylib.CloseWindow();
        return 0;
    }

    static void Print(Samples whole, Samples submit, int quads) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"figures {whole.Median:0.000} {whole.P99:0.000} {submit.Median:0.000} {quads} {1000 / whole.Mean:0.0}"));

    /// <summary>The figures line a child printed: frame median, frame p99, submission median, quads, frames a second.</summary>
    public static double[]? Parse(string output)
    {
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith("figures ", StringComparison.Ordinal));
        return line?.Split(' ').Skip(1).Select(t => double.Parse(t, CultureInfo.InvariantCulture)).ToArray();
    }
}
