/*
 * Checks how the installed level setup answers questions about the level being played: its waves,
 * its background and whether it is the last one. Install passes a list of level records through
 * the normal game flow setup, and the tests then choose a level by setting LevelPlaying on the
 * session. The last two tests load the second scene to see which setup the services find
 * afterwards.
 */
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Levels;

namespace Gunwall.Tests.Play;

public sealed class GameLevelSetupTests : IDisposable
{
    readonly PlayHost play = new(static _ => { }, second: static _ => { });

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The setup is read from the object that GameFlowSetup.Install returns, so the tests work with
    /// the instance the game itself would use.
    /// </summary>
    GameLevelSetup Install(params LevelWave[] levels) =>
        GameFlowSetup.Install(play.Host, [.. levels], developer: false).Get<GameLevelSetup>()!;

    static LevelWave Level(int number, int waves = 1, string? background = null) => new()
    {
        level = number,
        backgroundSprite = background,
        Waves = [.. Enumerable.Range(0, waves).Select(_ => new EnemyWave())],
    };

    /// <summary>
    /// Levels 29 and 31 lie on either side of the last one, so the check has to be for equality: a
    /// number past the end is not final either.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void With_thirty_levels_only_the_thirtieth_is_final(int playing, bool final)
    {
        var setup = Install([.. Enumerable.Range(1, 30).Select(n => Level(n))]);
        play.Session.LevelPlaying = playing;

        Assert.Equal(30, setup.GetTotalLevels());
        Assert.Equal(final, setup.IsFinalLevel());
    }

    [Fact]
    public void The_look_ups_take_the_first_record_of_the_level_being_played()
    {
        var first = Level(2, waves: 2, background: "hills");
        // Two records share number 2; the later one differs in both waves and background, so
        // either look-up would reveal a wrong pick.
        var setup = Install(Level(1), first, Level(2, waves: 3, background: "forest"));
        play.Session.LevelPlaying = 2;

        Assert.Same(first.Waves, setup.GetLevelWave());
        Assert.Equal("hills", setup.GetBackground());
    }

    [Fact]
    public void A_level_without_a_record_has_no_waves_and_no_background()
    {
        var setup = Install(Level(1), Level(2));
        play.Session.LevelPlaying = 3;

        Assert.Null(setup.GetLevelWave());
        Assert.Null(setup.GetBackground());
    }

    [Fact]
    public void A_level_with_no_waves_yields_an_empty_list_not_none()
    {
        // A record with zero waves is told apart from a missing record: the first gives an empty
        // list, the second null.
        var setup = Install(Level(1, waves: 0));

        Assert.Empty(setup.GetLevelWave()!);
    }

    [Fact]
    public void The_level_setup_outlives_scene_changes()
    {
        var setup = Install(Level(1));

        // Load takes effect during the frames that follow, so they must run before the new scene
        // is examined.
        play.Host.Scenes.Load(1);
        play.Frames();

        Assert.Equal("Second", play.Scene.Name);
        Assert.Same(setup, play.Scene.Services.Find<GameLevelSetup>());
        Assert.Same(setup, play.Scene.FindFirst<GameLevelSetup>());
    }

    [Fact]
    public void A_level_setup_made_inside_a_scene_keeps_itself_alive_and_is_the_newest()
    {
        Install(Level(1));
        // Added to the host's services after the installed one, this setup belongs to an object of
        // the first scene, so it can be found later only if it survives the change and takes
        // precedence.
        var own = play.Host.Services.Add(play.Scene.Add(new SceneObject("Levels")).Add(new GameLevelSetup()));

        play.Host.Scenes.Load(1);
        play.Frames();

        Assert.Same(own, play.Scene.Services.Find<GameLevelSetup>());
    }
}
