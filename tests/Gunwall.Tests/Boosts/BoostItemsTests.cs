/*
 * Runs the boost panel in a small hosted scene and checks its counts, buttons, icons, timers,
 * sounds and open state. Open must come first in each test: it builds the scene, wires the panel's
 * fields by hand, stores the item counts and lets frames run. A test then calls the panel's
 * methods as a button would and moves time on with host.Frames or host.Seconds. The panel, clips
 * and animation controller are fields so that the tests can look at the same objects the scene
 * uses.
 */
using Gunwall.Boosts;
using Gunwall.Progression;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Tests.Common;
using Gunwall.Tests.Player;
using Gunwall.Weapons;

namespace Gunwall.Tests.Boosts;

public sealed class BoostItemsTests : IDisposable
{
    readonly BoostItems panel = new();
    readonly AudioClip useSound = Clips.Tone("use");
    /// <summary>
    /// Three separate clips let host.Played count each sound on its own.
    /// </summary>
    readonly AudioClip openSound = Clips.Tone("open");
    readonly AudioClip hideSound = Clips.Tone("hide");
    readonly AnimationController panelAnim = Controller("show");
    /// <summary>
    /// Set by Open, and Dispose relies on it, so a test that never calls Open would fail in
    /// Dispose.
    /// </summary>
    PlayerHost host = null!;

    /// <summary>
    /// The parameters are the stored item counts at the start; a test names only the one it cares
    /// about, as in Open(poisons: 1).
    /// </summary>
    void Open(int doubles = 3, int poisons = 3, int freezes = 3)
    {
        host = new PlayerHost(scene =>
        {
            var sounds = new SceneObject("Sound");
            scene.Services.Add(sounds.Add(new SoundManager { BTsoundUseBoost = useSound, BTsoundOpen = openSound, BTsoundHide = hideSound }));
            scene.Add(sounds);
            var root = new SceneObject("Boost panel");
            root.Add(panelAnim);
            // The button has a controller of its own with the flag "on", apart from the panel's
            // "show", so the tests can read the two states separately.
            panel.boostButtonAnim = root.Add(Controller("on"));
            panel.activeIcons = Child(root, "Active icons");
            (panel.DoubleShotCountText, panel.DoubleShotButton, panel.DoubleShotIcon, panel.DoubleShotTimerText) = Boost(root, "DA");
            (panel.PoisonShotCountText, panel.PoisonShotButton, panel.PoisonShotIcon, panel.PoisonShotTimerText) = Boost(root, "PA");
            (panel.FreezeShotCountText, panel.FreezeShotButton, panel.FreezeShotIcon, panel.FreezeShotTimerText) = Boost(root, "FA");
            panel.boostItemAnim = panelAnim;
            scene.Services.Add(root.Add(panel));
            scene.Add(root);
        });
        // The counts are stored before the frames below run, so the labels and buttons the tests
        // read reflect them.
        host.Prefs.SetInt("ItemDoubleArrow", doubles);
        host.Prefs.SetInt("ItemPoison", poisons);
        host.Prefs.SetInt("ItemFreeze", freezes);
        host.Frames();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_default_counts_show_three_of_each_with_every_button_usable_and_no_icon()
    {
        Open();

        Assert.Equal(["x3", "x3", "x3"], [panel.DoubleShotCountText!.Text, panel.PoisonShotCountText!.Text, panel.FreezeShotCountText!.Text]);
        Assert.True(panel.DoubleShotButton!.Interactable && panel.PoisonShotButton!.Interactable && panel.FreezeShotButton!.Interactable);
        Assert.False(panel.DoubleShotIcon!.ActiveSelf || panel.PoisonShotIcon!.ActiveSelf || panel.FreezeShotIcon!.ActiveSelf || panel.activeIcons!.ActiveSelf);
    }

    /// <summary>
    /// Poison and freezing share the single currentEffect, so a run of one disables both buttons.
    /// The double arrow changes the shot count instead and stays usable.
    /// </summary>
    [Fact]
    public void A_poison_run_publishes_its_effect_and_blocks_freezing_but_not_the_double_arrow()
    {
        Open();

        panel.ActivatePoisonShot();
        host.Frames();

        Assert.Equal(WeaponEffectKind.Poison, panel.currentEffect);
        Assert.Equal(("x2", 2), (panel.PoisonShotCountText!.Text, host.Progress.ItemPoison));
        Assert.False(panel.PoisonShotButton!.Interactable || panel.FreezeShotButton!.Interactable);
        Assert.True(panel.DoubleShotButton!.Interactable);
        Assert.True(panel.PoisonShotIcon!.ActiveSelf && panel.activeIcons!.ActiveSelf);
        // The label shows 29 as soon as the run has begun, because a moment of its 30 seconds has
        // already gone.
        Assert.Equal("29", panel.PoisonShotTimerText!.Text);
        Assert.Equal(1, host.Played(useSound));
        Assert.Contains("\"type\":\"poison\",\"count\":2", host.Trace("boost")[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_double_arrow_combines_with_freezing_and_each_run_ends_on_its_own()
    {
        Open();

        panel.ActivateDoubleShot();
        host.Seconds(5);
        panel.ActivateFreezeShot();
        host.Seconds(20.5f);
        // The values are captured at 25.5 seconds, when the double arrow has ended and freezing is
        // only 20.5 seconds in. They have to be kept here because the next wait ends the freezing
        // too, at 30.5 seconds of its own run.
        var afterDouble = (panel.currentShotCount, panel.currentEffect, panel.DoubleShotIcon!.ActiveSelf);
        host.Seconds(10);

        Assert.Equal((ShotCount.Single, WeaponEffectKind.Freeze, false), afterDouble);
        Assert.Equal(WeaponEffectKind.None, panel.currentEffect);
        Assert.True(panel.DoubleShotButton!.Interactable && panel.PoisonShotButton!.Interactable && panel.FreezeShotButton!.Interactable);
        // One more step of frames runs before the check that the shared icon holder is hidden; the
        // effect itself is checked before it.
        host.Frames();
        Assert.False(panel.activeIcons!.ActiveSelf);
    }

    [Fact]
    public void Using_the_last_poison_leaves_its_button_disabled_after_the_run_while_freezing_comes_back()
    {
        Open(poisons: 1);

        panel.ActivatePoisonShot();
        // The label is read right after the call, with no frame in between, so the count has to
        // drop at the moment of use.
        string shown = panel.PoisonShotCountText!.Text;
        host.Seconds(30.1f);

        Assert.Equal("x0", shown);
        Assert.False(panel.PoisonShotButton!.Interactable);
        // Freezing was blocked only by the poison run and still has 3 items, so its button
        // returns, while poison has 0 left and stays disabled.
        Assert.True(panel.FreezeShotButton!.Interactable);
        Assert.Equal(WeaponEffectKind.None, panel.currentEffect);
    }

    [Fact]
    public void The_countdown_counts_game_time_and_stands_still_while_paused()
    {
        Open();
        panel.ActivateFreezeShot();
        host.Seconds(2);
        float before = panel.FreezeShotTimeCounter;

        host.Host.Time.TimeScale = 0;
        // At normal speed 120 frames would take 2 seconds off the counter; at time scale 0 it must
        // not move at all.
        host.Frames(120);
        float paused = panel.FreezeShotTimeCounter;
        host.Host.Time.TimeScale = 2;
        host.Frames(30);

        Assert.Equal(before, paused);
        // Thirty frames are half a second at 60 a second, and time scale 2 makes that 1 second of
        // game time. The comparison is to 3 decimals because the counter adds up many small steps.
        Assert.Equal(before - 1, panel.FreezeShotTimeCounter, 3);
    }

    [Fact]
    public void The_panel_closes_itself_three_seconds_after_the_last_use()
    {
        Open();
        panel.BoostItem();
        host.Seconds(2);
        panel.ActivateDoubleShot();
        // This is 4.9 seconds after opening but 2.9 after the use, so a panel still open here
        // shows that the use restarted the wait. The next 0.2 seconds take it past 3.
        host.Seconds(2.9f);
        bool openBeforeThree = panelAnim.GetBool("show");
        host.Seconds(0.2f);

        Assert.True(openBeforeThree);
        Assert.False(panelAnim.GetBool("show"));
        Assert.False(panel.boostButtonAnim!.GetBool("on"));
        Assert.Equal((1, 1), (host.Played(openSound), host.Played(hideSound)));
    }

    [Fact]
    public void The_toggle_closes_an_open_panel_at_once()
    {
        Open();
        panel.BoostItem();
        host.Frames();

        panel.BoostItem();

        // No frame runs between the second call and this check, so the closing can't be the timed
        // one.
        Assert.False(panelAnim.GetBool("show"));
        Assert.Equal(1, host.Played(hideSound));
    }

    /// <summary>
    /// Builds the least a controller needs here: one idle state and one bool flag, which the tests
    /// read back with GetBool.
    /// </summary>
    static AnimationController Controller(string flag) =>
        new(new AnimationControllerBuilder().State("Idle", new AnimationClip("Idle", 1f)).Bool(flag).Build());

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        parent.AddChild(child);
        return child;
    }

    /// <summary>
    /// Builds the parts of one boost: the count label sits under the button and the timer label
    /// under the icon, so hiding the icon hides its timer. The order of the result must match the
    /// assignments in Open. Two of the four are Labels, so swapping them would still compile and
    /// mix up count and timer.
    /// </summary>
    static (Label, Button, SceneObject, Label) Boost(SceneObject root, string name)
    {
        var button = Child(root, name + " button");
        var remain = Child(button, name + " remain").Add(new Label());
        var icon = Child(root, name + " icon");
        var timer = Child(icon, name + " timer").Add(new Label());
        return (remain, button.Add(new Button()), icon, timer);
    }
}
