/*
 * Turns the command line into the settings of a bench run, starting from the defaults on the
 * properties. Parse reads name and value pairs, so an option that is absent keeps its default and
 * one given twice takes the later value.
 */
using System.Globalization;

namespace Gunwall.DrawBench;

/// <summary>Command line: --sprites N --labels N --frames N --warmup N --window WxH --screenshot PATH.</summary>
sealed class BenchOptions
{
    public int Sprites { get; private set; } = 2000;
    public int Labels { get; private set; } = 100;
    public int Frames { get; private set; } = 600;
    public int WarmupFrames { get; private set; } = 120;
    public int WindowWidth { get; private set; } = 1280;
    public int WindowHeight { get; private set; } = 720;
    public string? ScreenshotPath { get; private set; }

    public static BenchOptions Parse(string[] args)
    {
        var options = new BenchOptions();
        // Steps over pairs and needs a value after each name: with "--sprites 500 --labels" only
        // the first pair is read, and Labels stays at 100.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            switch (args[i])
            {
                case "--sprites": options.Sprites = Number(value); break;
                case "--labels": options.Labels = Number(value); break;
                case "--frames": options.Frames = Number(value); break;
                case "--warmup": options.WarmupFrames = Number(value); break;
                case "--window":
                    // "800x600" splits into 800 and 600; the separator is a lower-case x.
                    var parts = value.Split('x');
                    options.WindowWidth = Number(parts[0]);
                    options.WindowHeight = Number(parts[1]);
                    break;
                case "--screenshot": options.ScreenshotPath = Path.GetFullPath(value); break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        return options;
    }

    /// <summary>
    /// Text that is not a whole number throws, which ends the run before a window opens.
    /// </summary>
    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
