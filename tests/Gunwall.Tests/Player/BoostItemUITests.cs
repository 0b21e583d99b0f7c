/*
 * Drives a boost panel through its three boosts and checks the counts, buttons, icons, timers,
 * sounds and the effect it publishes. Open builds the scene, wires the panel's fields by hand,
 * stores the starting counts and runs frames, so it comes first in a test: the host is null until
 * then, and Dispose needs it. The tests call the panel's methods directly, move game time on
 * through the host and then read the panel's state.
 */
using Gunwall.GameFlow;
using Gunwall.Player;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Services;
using Gunwall.Tests.Services;

namespace Gunwall.Tests.Player;

public sealed class BoostItemUITests : IDisposable
{
    readonly BoostItemUI panel = new();
    readonly AudioClip useSound = Clips.Tone("use");
    readonly AudioClip openSound = Clips.Tone("open");
    readonly AudioClip hideSound = Clips.Tone("hide");
    readonly AnimationController panelAnim = Controller("show");
    PlayerHost host = null!;

    /// <summary>
    /// The panel's fields are filled before it joins its root, and the root joins the scene last,
    /// so the panel finds its labels, buttons and animators already in place when it starts
    /// running.
    /// </summary>
    void Open(int doubles = 3, int poisons = 3, int freezes = 3)
    {
        host = new PlayerHost(scene =>
        {
            var sounds = new SceneObject("Sound");
            sounds.Add(new SoundManager { BTsoundUseBoost = useSound, BTsoundOpen = openSound, BTsoundHide = hideSound });
            scene.Add(sounds);
            var root = new SceneObject("Boost panel");
            root.Add(panelAnim);
            // Both animators sit on the same object, so the panel is handed each one through its
            // own field.
            panel.boostButtonAnim = root.Add(Controller("on"));
            panel.activeIcons = Child(root, "Active icons");
            (panel.DA_remainTxt, panel.DA_Button, panel.DA_Icon, panel.DA_timerTxt) = Boost(root, "DA");
            (panel.PA_remainTxt, panel.PA_Button, panel.PA_Icon, panel.PA_timerTxt) = Boost(root, "PA");
            (panel.FA_remainTxt, panel.FA_Button, panel.FA_Icon, panel.FA_timerTxt) = Boost(root, "FA");
            panel.boostItemAnim = panelAnim;
            root.Add(panel);
            scene.Add(root);
        });
        // The counts are stored once the scene exists, and the frames after them let the panel
        // show these numbers.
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

        Assert.Equal(["x3", "x3", "x3"], [panel.DA_remainTxt!.Text, panel.PA_remainTxt!.Text, panel.FA_remainTxt!.Text]);
        Assert.True(panel.DA_Button!.Interactable && panel.PA_Button!.Interactable && panel.FA_Button!.Interactable);
        Assert.False(panel.DA_Icon!.ActiveSelf || panel.PA_Icon!.ActiveSelf || panel.FA_Icon!.ActiveSelf || panel.activeIcons!.ActiveSelf);
    }

    [Fact]
    public void A_poison_run_publishes_its_effect_and_blocks_freezing_but_not_the_double_arrow()
    {
        Open();

        panel.ActivePoisonArrow();
        host.Frames();

        Assert.Equal(WEAPON_EFFECT.POISON, panel.currentEffect);
        Assert.Equal(("x2", 2), (panel.PA_remainTxt!.Text, GlobalValue.ItemPoison));
        Assert.False(panel.PA_Button!.Interactable || panel.FA_Button!.Interactable);
        Assert.True(panel.DA_Button!.Interactable);
        Assert.True(panel.PA_Icon!.ActiveSelf && panel.activeIcons!.ActiveSelf);
        // A few frames of the run have passed, and the run is over by 30.1 seconds, so just under
        // thirty are left and the label drops the fraction.
        Assert.Equal("29", panel.PA_timerTxt!.Text);
        Assert.Equal(1, host.Played(useSound));
        // The trace carries the count left after the use: 3 - 1 = 2.
        Assert.Contains("\"type\":\"poison\",\"count\":2", host.Trace("boost")[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_double_arrow_combines_with_freezing_and_each_run_ends_on_its_own()
    {
        Open();

        panel.ActiveDoubleArror();
        host.Seconds(5);
        panel.ActiveFrezzeArrow();
        // The double arrow has now had 25.5 seconds and is over, while freezing has had 20.5 and
        // still runs. Ten more seconds bring freezing to 30.5, past its end.
        host.Seconds(20.5f);
        var afterDouble = (panel.currentNumberOfArrows, panel.currentEffect, panel.DA_Icon!.ActiveSelf);
        host.Seconds(10);

        Assert.Equal((NumberArrow.Single, WEAPON_EFFECT.FREEZE, false), afterDouble);
        Assert.Equal(WEAPON_EFFECT.NONE, panel.currentEffect);
        Assert.True(panel.DA_Button!.Interactable && panel.PA_Button!.Interactable && panel.FA_Button!.Interactable);
        // The holder of the icons is checked only after further frames, as it need not hide in the
        // same frame in which the last run ends.
        host.Frames();
        Assert.False(panel.activeIcons!.ActiveSelf);
    }

    [Fact]
    public void Using_the_last_poison_leaves_its_button_disabled_after_the_run_while_freezing_comes_back()
    {
        Open(poisons: 1);

        panel.ActivePoisonArrow();
        // No frame runs between the use and this read, so the label must change within the call
        // itself.
        string shown = panel.PA_remainTxt!.Text;
        host.Seconds(30.1f);

        Assert.Equal("x0", shown);
        Assert.False(panel.PA_Button!.Interactable);
        Assert.True(panel.FA_Button!.Interactable);
        Assert.Equal(WEAPON_EFFECT.NONE, panel.currentEffect);
    }

    [Fact]
    public void The_countdown_counts_game_time_and_stands_still_while_paused()
    {
        Open();
        panel.ActiveFrezzeArrow();
        host.Seconds(2);
        float before = panel.FA_TimeCounter;

        host.Host.Time.TimeScale = 0;
        host.Frames(120);
        float paused = panel.FA_TimeCounter;
        host.Host.Time.TimeScale = 2;
        // Thirty frames at double speed make one second of game time at sixty frames a second: 30
        // / 60 * 2 = 1. That is the amount the counter must have dropped.
        host.Frames(30);

        Assert.Equal(before, paused);
        Assert.Equal(before - 1, panel.FA_TimeCounter, 3);
    }

    [Fact]
    public void The_panel_closes_itself_three_seconds_after_the_last_use()
    {
        Open();
        panel.BoostItem();
        host.Seconds(2);
        panel.ActiveDoubleArror();
        // This is 4.9 seconds after the opening but only 2.9 after the use, so a panel still open
        // proves that a use starts the three seconds again. The next 0.2 seconds pass the limit.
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

        // No frames follow this second call, so the flag and the hide sound must both change
        // inside it.
        panel.BoostItem();

        Assert.False(panelAnim.GetBool("show"));
        Assert.Equal(1, host.Played(hideSound));
    }

    /// <summary>
    /// One idle state and one flag are enough, because the tests read the flag and not the
    /// animation.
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
    /// The remaining count hangs under the button and the timer under the icon. Both labels have
    /// the same type, so a swapped order in the tuple would still compile and wire the wrong text;
    /// it must match the assignments in Open.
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
