using Gunwall.Controls;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The tutorial scene: the real first level, with the shoot hint in place of the HUD's own touch hint. Restart plays
/// the tutorial again; Next goes on to level 2 in the ordinary play scene.
/// </summary>
public static class TutorialSceneBuilder
{
    public const string SceneName = GameScenes.Tutorial;

    public static TutorialScene Build(Scene scene, PlayingSceneContent content)
    {
        GlobalValue.worldPlaying = 1;
        GlobalValue.levelPlaying = 1;
        var play = PlayingSceneBuilder.Build(scene, content);
        var hint = ShootHint(play.Menu.Hud);
        LeadNextToPlayScene(play.Menu);
        return new TutorialScene(play, hint);
    }

    /// <summary>The HUD's touch hint panel becomes the shoot hint, so the two never show together.</summary>
    static Tutorial ShootHint(HudObjects hud)
    {
        var panel = hud.Hud.helperTouch!;
        hud.Hud.helperTouch = null;
        return panel.Add(new Tutorial { canvasG = panel.Add(new WidgetGroup { Alpha = 0 }) });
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
        SoundManager.Click();
        GlobalValue.levelPlaying += 1;
        menu.StartRoutine(menu.LoadAsynchronously(PlayingSceneBuilder.SceneName));
    }
}
