using System.Numerics;
using Gunwall.Art;
using Gunwall.Controls;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Widgets;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The tutorial scene: the real first level, with the shoot hint in place of the HUD's own touch hint, and time held
/// on it until the player first presses the field. Restart plays the tutorial again; Next goes on to level 2 in the
/// ordinary play scene.
/// </summary>
public static class TutorialSceneBuilder
{
    public const string SceneName = GameScenes.Tutorial;
    public const string ShootPrompt = "Click where the enemies walk to aim";

    static readonly Vector2 HandSize = new(72, 72);

    public static TutorialScene Build(Scene scene, PlayingSceneContent content)
    {
        var session = scene.Services.Get<RunState>();
        session.WorldPlaying = 1;
        session.LevelPlaying = 1;
        var play = PlayingSceneBuilder.Build(scene, content);
        var hint = ShootHint(scene, play.Menu.Hud);
        var hold = HoldOnFirstPress(scene, play, hint);
        LeadNextToPlayScene(play.Menu);
        return new TutorialScene(play, hint, hold);
    }

    /// <summary>The HUD's touch hint panel becomes the shoot hint, so the two never show together.</summary>
    static Tutorial ShootHint(Scene scene, HudObjects hud)
    {
        var panel = hud.Hud.helperTouch!;
        hud.Hud.helperTouch = null;
        if (panel.GetInChildren<Label>(includeInactive: true) is { } text) text.Text = ShootPrompt;
        var tutorial = new Tutorial { canvasG = panel.Add(new WidgetGroup { Alpha = 0 }) };
        // The hint's own object comes and goes with the queue of hints; its checks must keep running.
        scene.Add(new SceneObject("ShootHint")).Add(tutorial);
        return tutorial;
    }

    static FirstPressHold HoldOnFirstPress(Scene scene, PlayingScene play, Tutorial hint)
    {
        var hand = UiKit.Node("PointingHand", LayoutBox.At(Vector2.Zero, HandSize, pivot: new Vector2(0.5f, 0)), play.Menu.Hud.Root);
        hand.Add(new Image { Picture = GameArt.TryGet(ArtNames.IconHand, out var picture) ? picture : null, Color = UiStyle.Gold, CatchesPointer = false });
        var hold = scene.Add(new SceneObject("FirstPressHold")).Add(new FirstPressHold { hand = hand });
        hint.Shown += hold.Begin;
        play.Controls.MoveArea.Get<PointerRegion>()!.PointerDown += _ => hold.Release();
        return hold;
    }

    static void LeadNextToPlayScene(InGameMenu inGame)
    {
        var menu = inGame.Menu;
        var next = inGame.Victory.Next!.Get<Button>()!;
        next.Clicked -= menu.LoadNextLevel;
        next.Clicked += () => NextLevelInPlayScene(menu);
    }

    // The menu's own Next reloads the scene it is in, which here would be the tutorial again.
    static void NextLevelInPlayScene(MenuManager menu)
    {
        menu.Services.Find<SoundManager>()?.Click();
        menu.Services.Get<RunState>().LevelPlaying += 1;
        menu.StartRoutine(menu.LoadAsynchronously(PlayingSceneBuilder.SceneName));
    }
}
