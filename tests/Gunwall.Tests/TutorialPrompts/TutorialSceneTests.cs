/*
 * Plays the real tutorial scene through a PlaySceneRig to check its shoot hint and the buttons of
 * its victory panel. Two pending calls of the hint matter: ShowTutorial brings the panel up after
 * delayShow, and CheckFireOrNot watches for the gunner's shot and ends both the hint and itself.
 * The tests therefore wait for the hint to start, note the time, and then either let the delay
 * pass or give the gunner a target. Times are compared with a tolerance of two frames.
 */
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Controls;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Levels;
using Gunwall.Tests.Play;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.TutorialPrompts;

/// <summary>The tutorial scene played through: the real first level, its shoot hint against the real gunner, and where its buttons lead.</summary>
public sealed class TutorialSceneTests : IDisposable
{
    const float Frame = 1f / 60;

    // Chosen on the level map before the tutorial was opened from the home menu.
    readonly PlaySceneRig rig = new(level: 5, tutorial: true);

    public void Dispose() => rig.Dispose();

    Tutorial Hint => rig.Tutorial!.ShootHint;

    SceneObject HintPanel => Hint.canvasG!.Owner;

    float Now => rig.Host.Time.Time;

    // The hint watches from the scene's first frame; the field takes presses once play has begun.
    void UntilHintWatches() => rig.FramesUntil(() => Hint.Started && rig.Built.Game.State == GameManager.GameState.Playing, 120);

    /// <summary>
    /// No player yet counts as not fired. Comparing with a given time leaves out shots from before
    /// the test began to watch.
    /// </summary>
    bool GunnerHasFired(float since) => rig.Built.Game.Player is { } gunner && gunner.lastTimeShooting >= since;

    /// <summary>A walker on the field right in front of the wall, with a finger held at its chest so the gunner fires at it.</summary>
    void GiveTheGunnerATarget()
    {
        var walker = rig.Built.Spawner.enemyTemplates!.Find("walker")!;
        rig.Scene.Instantiate(walker, new Vector2(0, BattlefieldLayout.GroundY + 0.2f), 0);
        var aim = rig.OnScreen(new Vector2(0, BattlefieldLayout.GroundY + 0.6f));
        // Press without a release keeps the finger down, so the gunner goes on aiming while the
        // test runs frames.
        rig.Input.Press(aim.X, aim.Y);
    }

    [Fact]
    public void The_tutorial_is_level_one_with_the_shoot_hint_in_place_of_the_touch_hint()
    {
        Assert.Equal(GameScenes.Tutorial, rig.Scene.Name);
        // The rig came in with level 5 chosen, so a 1 here shows that the tutorial sets the level
        // itself.
        Assert.Equal(1, rig.Session.LevelPlaying);
        Assert.Equal(1, rig.Built.Level!.level);
        Assert.Null(rig.Built.Menu.Hud.Hud.helperTouch);
        rig.FramesUntil(() => Hint.Started, 120);
        float start = Now;
        var group = Hint.canvasG!;

        rig.FramesUntil(() => group.Alpha > 0, 60 * 5);

        // The hint may not come before its delay, and at most two frames after it.
        Assert.InRange(Now - start, Hint.delayShow, Hint.delayShow + 2 * Frame);
        // The first alpha above 0 is already 1, so the panel appears at once and does not fade in.
        Assert.Equal(1, group.Alpha);
        Assert.True(HintPanel.ActiveInScene);
        Assert.Single(rig.Scene.FindAll<Tutorial>());
        Assert.NotNull(rig.Built.SwipeHint);
    }

    [Fact]
    public void The_first_shot_takes_the_shown_hint_away_within_a_tenth_of_a_second_for_good()
    {
        UntilHintWatches();
        float start = Now;
        rig.FramesUntil(() => Hint.canvasG!.Alpha == 1, 60 * 5);
        // Without a target the gunner must not have fired, or the shot below could not be what
        // removes the hint.
        Assert.False(GunnerHasFired(start));

        GiveTheGunnerATarget();
        rig.FramesUntil(() => GunnerHasFired(start), 60 * 5);
        float shot = rig.Built.Game.Player!.lastTimeShooting;
        rig.FramesUntil(() => !HintPanel.ActiveSelf, 60);

        Assert.InRange(Now - shot, 0, 0.1f + 2 * Frame);
        Assert.False(Hint.IsCallPending(nameof(Tutorial.CheckFireOrNot)));
        // Three more seconds show that the hint does not return once its check has ended.
        rig.Frames(60 * 3);
        Assert.False(HintPanel.ActiveSelf);
    }

    [Fact]
    public void A_gunner_that_fires_before_the_delay_means_the_hint_never_shows()
    {
        UntilHintWatches();
        float start = Now;

        GiveTheGunnerATarget();
        rig.FramesUntil(() => !Hint.IsCallPending(nameof(Tutorial.CheckFireOrNot)), 60 * 3, () => Assert.Equal(0, Hint.canvasG!.Alpha));

        // The check ended before the delay was up, so it was the shot that dropped the hint, and
        // the pending ShowTutorial had to be cancelled with it.
        Assert.True(Now - start < Hint.delayShow);
        Assert.False(Hint.IsCallPending(nameof(Tutorial.ShowTutorial)));
        rig.Frames(60 * 5);
        Assert.Equal(0, Hint.canvasG!.Alpha);
        Assert.False(HintPanel.ActiveSelf);
    }

    /// <summary>
    /// Next moves on to level 2 in the play scene, Restart keeps level 1 in a new tutorial scene,
    /// and Menu leaves the level at 1.
    /// </summary>
    [Theory]
    [InlineData("Next", "Playing", 2)]
    [InlineData("Restart", "Tutorial", 1)]
    [InlineData("Menu", "Menu", 1)]
    public void After_the_victory_next_goes_on_in_the_play_scene_and_restart_plays_the_tutorial_again(string button, string scene, int level)
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        // Victory is called directly, which spares the test playing the level to its end.
        rig.Built.Game.Victory();
        var victory = rig.Built.Menu.Victory;
        var chosen = button switch { "Next" => victory.Next!, "Restart" => victory.Restart!, _ => victory.Menu! };
        // The buttons are not there at once after the victory, and a tap before they are active
        // would miss.
        rig.FramesUntil(() => chosen.ActiveInScene, 60 * 10);
        // The scene change is told by object and not by name, since Restart opens another scene
        // with the same name.
        var before = rig.Scene;
        var tutorialBefore = rig.Tutorial;

        rig.Tap(chosen.Get<Image>()!);
        rig.FramesUntil(() => rig.Scene != before, 60 * 5);

        Assert.Equal(scene, rig.Scene.Name);
        Assert.Equal(level, rig.Session.LevelPlaying);
        // Only a scene the tutorial builder made carries the shoot hint.
        Assert.Equal(scene == GameScenes.Tutorial, rig.Tutorial != tutorialBefore);
    }
}
