using System.Diagnostics;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Sound;

namespace Gunwall.App;

/// <summary>
/// Reads the game's sounds from their cache (or synthesises them) on a worker from the start, while content, art and
/// the window are made, then loads them onto the sound device before the first scene opens: no frame waits for a
/// sound to be made or uploaded.
/// </summary>
internal sealed class SoundStartup(StartupTimes times)
{
    readonly Task synthesis = Task.Run(() =>
    {
        GameSounds.Build();
        times.Mark("sounds ready");
    });

    /// <summary>Waits for the synthesis if it is still running (a recipe's failure surfaces here) and loads every clip.</summary>
    public void LoadOnto(IAudioDevice audio, Log log)
    {
        long start = Stopwatch.GetTimestamp();
        synthesis.GetAwaiter().GetResult();
        long synthesised = Stopwatch.GetTimestamp();
        int clips = 0;
        foreach (string name in GameSounds.Names)
        {
            audio.Load(GameSounds.Get(name));
            clips++;
        }
        times.Mark("sounds loaded");
        log.Info(FormattableString.Invariant(
            $"Sounds ready ({GameSounds.Source}): waited {Stopwatch.GetElapsedTime(start, synthesised).TotalMilliseconds:0} ms for them, loaded {clips} in {Stopwatch.GetElapsedTime(synthesised).TotalMilliseconds:0} ms"));
    }
}
