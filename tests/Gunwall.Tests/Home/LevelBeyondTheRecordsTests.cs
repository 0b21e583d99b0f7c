/*
 * Builds a single level button in a bare scene, with or without a level setup, and checks after
 * one frame whether its object is still active.
 */
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Levels;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Home;

/// <summary>A button on its own: hidden above the level setup's total, and never hidden without a setup.</summary>
public sealed class LevelBeyondTheRecordsTests
{
    /// <summary>
    /// The setup holds five records, so button 5 is the last one shown and 6 is hidden. With no
    /// setup there is no total to exceed, and 6 stays.
    /// </summary>
    [Theory]
    [InlineData(true, 5, true)]
    [InlineData(true, 6, false)]
    [InlineData(false, 6, true)]
    public void A_level_above_the_total_is_hidden_never_shown_locked(bool withSetup, int number, bool shown)
    {
        Level level = null!;
        using var play = new PlayHost(scene =>
        {
            if (withSetup) scene.Host.Services.Add(scene.Add(new SceneObject("Setup")).Add(new GameLevelSetup { levelWaves = HomeRig.Records([1, 1, 1, 1, 1]) }));
            var root = new SceneObject("Map");
            root.Add(new Canvas());
            level = LevelButtonBuilder.Build(root, new LevelWave { level = number }, default, UiPictures.None);
            scene.Add(root);
        });
        // The button is judged only after a frame, when it has had its chance to hide itself.
        play.Frames();
        Assert.Equal(shown, level.Owner.ActiveSelf);
    }
}
