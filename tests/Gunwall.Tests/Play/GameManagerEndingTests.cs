/*
 * Checks what winning and losing do to the game state, the time scale, the music, the listeners
 * and LevelPass, above all when an ending is called twice or follows another. The constructor
 * builds a scene with a manager, a sound manager and a recording listener, starts the game and
 * empties the record, so tests begin in the Playing state with nothing heard. The listener writes
 * its calls to the shared list, and the trace lines show how often a state was really entered.
 */
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Tests.Common;

namespace Gunwall.Tests.Play;

public sealed class GameManagerEndingTests : IDisposable
{
    readonly List<string> heard = [];
    readonly PlayHost play;

    public GameManagerEndingTests()
    {
        play = new PlayHost(Build);
        play.Frames();
        Manager.StartGame();
        // StartGame has already told the listener of the play event; without this the expected
        // lists would all begin with it.
        heard.Clear();
    }

    GameManager Manager => play.Scene.Services.Get<GameManager>();

    /// <summary>
    /// Looked up anew on each read, from the scene's current sound manager.
    /// </summary>
    bool MusicMuted => play.Scene.Services.Get<SoundManager>().musicAudio.Mute;

    void Build(Scene scene)
    {
        var game = scene.Add(new SceneObject("Game"));
        scene.Services.Add(game.Add(new GameManager()));
        scene.Services.Add(game.Add(new SoundManager { musicsGame = Clips.Tone("music") }));
        scene.Add(new SceneObject("Listener")).Add(new RecordingListener("l", heard));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void Victory_wins_resets_the_time_scale_mutes_the_music_and_tells_the_listeners()
    {
        play.Host.Time.TimeScale = 2;

        Manager.Victory();

        Assert.Equal(GameManager.GameState.Success, Manager.State);
        Assert.Equal(1f, play.Host.Time.TimeScale);
        Assert.True(MusicMuted);
        Assert.Equal(["l:OnSuccess"], heard);
    }

    [Fact]
    public void A_second_Victory_does_nothing_at_all()
    {
        Manager.Victory();
        // Music and time scale are moved away from what the first Victory left, so any work by the
        // second call would be visible. The GameOver test below does the same and expects the
        // opposite result for both.
        play.Scene.Services.Get<SoundManager>().PauseMusic(false);
        play.Host.Time.TimeScale = 2;

        Manager.Victory();

        Assert.Equal(["l:OnSuccess"], heard);
        Assert.False(MusicMuted);
        Assert.Equal(2f, play.Host.Time.TimeScale);
    }

    [Fact]
    public void A_second_GameOver_mutes_and_resets_time_again_but_tells_no_one()
    {
        Manager.GameOver();
        play.Scene.Services.Get<SoundManager>().PauseMusic(false);
        play.Host.Time.TimeScale = 2;

        Manager.GameOver();

        // Only the notice to listeners is limited to the first call; the muting and the time reset
        // run again, unlike in a second Victory.
        Assert.Equal(["l:OnGameOver"], heard);
        Assert.True(MusicMuted);
        Assert.Equal(1f, play.Host.Time.TimeScale);
    }

    [Fact]
    public void Victory_after_GameOver_still_wins_the_level()
    {
        play.Session.LevelPlaying = 2;
        Manager.GameOver();

        // A loss does not block a later win: the state changes to Success, the listener hears both
        // endings and LevelPass rises to 2.
        Manager.Victory();

        Assert.Equal(GameManager.GameState.Success, Manager.State);
        Assert.Equal(["l:OnGameOver", "l:OnSuccess"], heard);
        Assert.Equal(2, play.Progress.LevelPass);
    }

    /// <summary>
    /// The result is the larger of the two numbers: with 4 passed, winning level 3 leaves 4, while
    /// winning level 5 gives 5.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4)]
    [InlineData(4, 5, 5)]
    [InlineData(0, 1, 1)]
    public void Victory_raises_LevelPass_to_the_level_played_and_never_lowers_it(int passed, int playing, int expected)
    {
        play.Progress.LevelPass = passed;
        play.Session.LevelPlaying = playing;

        Manager.Victory();

        Assert.Equal(expected, play.Progress.LevelPass);
    }

    [Fact]
    public void Listeners_hear_of_the_win_before_LevelPass_changes()
    {
        play.Session.LevelPlaying = 3;
        // Starts at -1, a value LevelPass does not have here, so a listener that was never called
        // cannot pass for one that saw 0.
        int passedWhenHeard = -1;
        play.Scene.FindFirst<RecordingListener>()!.During = (_, _) => passedWhenHeard = play.Progress.LevelPass;

        Manager.Victory();

        Assert.Equal(0, passedWhenHeard);
        Assert.Equal(3, play.Progress.LevelPass);
    }

    [Fact]
    public void Every_change_of_state_and_of_LevelPass_is_traced_once()
    {
        play.Session.LevelPlaying = 2;
        Manager.Gamepause();
        Manager.UnPause();
        Manager.UnPause();
        Manager.Victory();
        Manager.Victory();

        var states = play.Trace("state");
        // The repeated UnPause and Victory leave no line, and the constructor's StartGame accounts
        // for the step from Menu to Playing.
        Assert.Equal(["Menu", "Playing", "Pause", "Playing", "Success"], states.Select(StateOf));
        var passes = play.Trace("levelPass");
        Assert.Contains("\"value\":2", Assert.Single(passes), StringComparison.Ordinal);
    }

    static string StateOf(string line)
    {
        const string key = "\"state\":\"";
        // Moves past the key and its opening quote; the slice then ends at the next quote. The key
        // must be present, because IndexOf would otherwise give -1 and a wrong start.
        int start = line.IndexOf(key, StringComparison.Ordinal) + key.Length;
        return line[start..line.IndexOf('"', start)];
    }
}
