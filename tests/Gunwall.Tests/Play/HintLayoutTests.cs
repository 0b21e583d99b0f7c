/*
 * Shows the first level's hints all together and checks by geometry that the swipe and shoot hints
 * stay on screen, hold their texts and cover nothing else that is drawn. ShowEveryHint builds the
 * scene, with or without the tutorial, and switches the hints on; the layout test then compares
 * each hint's rectangle with every other visible object under the HUD root. The second test asks
 * the UI which element takes the pointer at a given point, then taps the dismiss button and reads
 * the stored choice.
 */
using Gunwall.Controls;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;
using static Gunwall.Tests.Play.LayoutGeometry;

namespace Gunwall.Tests.Play;

/// <summary>The hints of the first level all forced on at once at 1280×720 (play shows one at a time), in the play scene and in the tutorial.</summary>
public sealed class HintLayoutTests
{
    static PlaySceneRig ShowEveryHint(bool tutorial)
    {
        var rig = new PlaySceneRig(level: 1, tutorial: tutorial);
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        // The hints are forced on only after play has begun and a frame has passed; the frame
        // after that lets the changes take effect before anything is measured.
        rig.Frames(1);
        rig.Built.SwipeHint.helperObj!.SetActive(true);
        rig.Built.Menu.Hud.Hud.helperGetCoin!.SetActive(true);
        rig.Built.Controls.Speed.helperObj!.SetActive(true);
        if (rig.Tutorial is { } scene) scene.ShootHint.ShowTutorial();
        rig.Frames(1);
        return rig;
    }

    /// <summary>
    /// In the tutorial the shoot hint is the tutorial's own canvas, otherwise the HUD's touch
    /// helper. ShowEveryHint does not switch the latter on, so the test also relies on the first
    /// level showing it by itself.
    /// </summary>
    static SceneObject ShootHint(PlaySceneRig rig) => rig.Tutorial?.ShootHint.canvasG!.Owner ?? rig.Built.Menu.Hud.Hud.helperTouch!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hints_lie_on_screen_read_well_and_cover_no_control_or_panel(bool tutorial)
    {
        using var rig = ShowEveryHint(tutorial);
        var hud = rig.Built.Menu.Hud.Root;
        var shown = Walk(hud).Where(o => o.ActiveInScene).ToList();
        foreach (var hint in new[] { rig.Built.SwipeHint.helperObj!, ShootHint(rig) })
        {
            Assert.True(hint.ActiveInScene, $"{hint.Name} is not shown");
            // The hint's own parts are collected so that they are not taken for things it covers.
            var own = Walk(hint).ToHashSet();
            AssertLaidOut(own.Where(o => o.ActiveInScene));
            AssertTextsFit(own.Where(o => o.ActiveInScene), (_, label) => label.Text);
            var rect = LayoutBox.RectOf(hint);
            foreach (var other in shown)
            {
                // Ancestors are left out because they contain the hint and would overlap it, and
                // objects without an image or label because there is nothing visible to cover.
                if (own.Contains(other) || IsAbove(other, hint) || !Draws(other)) continue;
                var otherRect = LayoutBox.RectOf(other);
                // Full-screen layers (the move area under everything) lie beneath every hint by design.
                if (otherRect == DesignScreen.Rect) continue;
                Assert.False(Overlap(rect, otherRect), $"{hint.Name} {rect} covers {other.Name} {otherRect}");
            }
        }
    }

    [Fact]
    public void Only_the_dismiss_button_takes_the_pointer_and_pressing_it_stores_the_choice()
    {
        using var rig = ShowEveryHint(tutorial: false);
        var panel = rig.Built.SwipeHint.helperObj!;
        var dismiss = panel.GetInChildren<Button>()!;
        var text = panel.GetInChildren<Label>()!;
        var field = rig.Built.Controls.MoveArea.Get<PointerRegion>();

        // The hint's text lets the pointer through to the move area beneath, so a player can still
        // steer while the hint is up; only the button catches it.
        Assert.Same(field, rig.Host.UI.TargetAt(LayoutBox.RectOf(text.Owner).Center));
        Assert.Same(dismiss, rig.Host.UI.TargetAt(LayoutBox.RectOf(dismiss.Owner).Center));
        rig.Tap(dismiss.Owner.Get<Image>()!);

        Assert.Equal(1, rig.Prefs.GetInt(ProgressKeys.DontShowAgain, 0));
        Assert.False(panel.ActiveSelf);
    }

    static bool IsAbove(SceneObject maybeParent, SceneObject obj)
    {
        // Starts at the parent, so an object does not count as above itself, and ends at the root,
        // whose parent is null.
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o == maybeParent) return true;
        }
        return false;
    }

    static bool Draws(SceneObject obj) => obj.Get<Image>() is not null || obj.Get<Label>() is not null;
}
