/*
 * Checks that GameApp.Run turns down options that ask for a recorded input and the bot at once,
 * since both would drive the same controls. The refusal is seen in two places, the return code and
 * the text on the error stream, so the test swaps Console.Error for a writer during the call.
 */
using Gunwall.App;
using Gunwall.Progression;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Bot;

/// <summary>
/// Console.Error belongs to the whole process. Tests in one xUnit collection don't run at the same
/// time, so others in this collection can't write into the captured text.
/// </summary>
[Collection(SoleRun.Name)]
public sealed class AutoplayOptionTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-bot-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_replay_and_the_bot_together_are_refused_with_exit_code_2_and_a_reason()
    {
        string script = Path.Combine(folder, "taps.json");
        // The script exists and is valid JSON with no events, so a missing or broken file can't be
        // what causes the refusal.
        File.WriteAllText(script, """{"events":[]}""");
        var options = new GameOptions
        {
            Headless = true,
            Frames = 1,
            Autoplay = true,
            InputPath = script,
            LogPath = Path.Combine(folder, "game.log"),
            PrefsPath = Path.Combine(folder, "prefs.json"),
        };
        var errors = new StringWriter();
        var original = Console.Error;
        Console.SetError(errors);
        int code;
        try
        {
            code = GameApp.Run(options);
        }
        finally
        {
            // The real stream is put back even when Run throws; otherwise later tests would write
            // to this test's writer.
            Console.SetError(original);
        }

        Assert.Equal(GameCommandLine.BadUsage, code);
        Assert.Contains("--input and --autoplay cannot be used together", errors.ToString(), StringComparison.Ordinal);
    }
}
