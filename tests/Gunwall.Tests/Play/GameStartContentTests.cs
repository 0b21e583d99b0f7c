/*
 * Runs the game headless for three frames with a content folder made for the test, and checks the
 * exit code and the error text. RunGame captures what the game writes to the error stream, while
 * the tests decide which levels file, good or broken, lies in the folder. The last two tests skip
 * the run and ask the reader that loads content in advance, once without a folder and once with a
 * broken one.
 */
using Gunwall.App;
using Gunwall.Levels;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Play;

[Collection(SoleRun.Name)]
public sealed class GameStartContentTests : IDisposable
{
    readonly ContentFolder folder = new();

    public void Dispose() => folder.Dispose();

    (int Code, string Errors) RunGame()
    {
        var options = new GameOptions
        {
            Headless = true,
            Frames = 3,
            ContentDirectory = folder.Path,
            LogPath = Path.Combine(folder.Path, "game.log"),
            PrefsPath = Path.Combine(folder.Path, "prefs.json"),
        };
        var errors = new StringWriter();
        // Console.Error is shared by the whole process, so the earlier writer is kept and put back
        // in the finally block, even if the run throws.
        var original = Console.Error;
        Console.SetError(errors);
        try
        {
            // Tuple parts are evaluated from left to right, so the run is over before the captured
            // text is read.
            return (GameApp.Run(options), errors.ToString());
        }
        finally
        {
            Console.SetError(original);
        }
    }

    [Fact]
    public void A_broken_levels_file_stops_the_game_with_exit_code_3_and_says_where_and_why()
    {
        // The first record must have level 1; a 2 in that place gives the path $.levels[0].level
        // and the words "is 2, expected 1".
        string file = folder.Write(LevelContentLoader.FileName, """{"levels":[{"level":2}]}""");

        var (code, errors) = RunGame();

        Assert.Equal(GameApp.ContentError, code);
        Assert.Contains($"{file}: at $.levels[0].level: is 2, expected 1", errors, StringComparison.Ordinal);
        // The content is rejected before the log file is created.
        Assert.False(File.Exists(Path.Combine(folder.Path, "game.log")));
    }

    [Fact]
    public void A_good_levels_file_in_the_content_folder_starts_the_game()
    {
        folder.Write(LevelContentLoader.FileName, """{"levels":[{"level":1,"Waves":[{"enemySpawns":[{"enemy":"walker"}]}]}]}""");

        var (code, errors) = RunGame();

        Assert.Equal(0, code);
        Assert.DoesNotContain("levels", errors, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_run_without_a_content_folder_gets_the_built_in_content_read_in_advance()
    {
        var content = await new ContentInAdvance().For(null);

        Assert.Equal(LevelContentLoader.Load(null).Count, content.Levels.Count);
    }

    [Fact]
    public async Task A_content_folder_is_read_in_place_of_the_built_in_content_read_in_advance()
    {
        // The file is broken on purpose: if the built-in content were used in place of the folder,
        // nothing would be thrown.
        string file = folder.Write(LevelContentLoader.FileName, """{"levels":[{"level":2}]}""");

        var error = await Assert.ThrowsAsync<ContentException>(() => new ContentInAdvance().For(folder.Path));

        Assert.Contains($"{file}: at $.levels[0].level", error.Message, StringComparison.Ordinal);
    }
}
