using Gunwall.Home;
using Gunwall.Menus;
using Gunwall.Runtime;
using Gunwall.Runtime.Platform;
using Gunwall.Shop;
using Gunwall.TutorialPrompts;
using Gunwall.Widgets;

namespace Gunwall.Play;

/// <summary>The build's scene list; index 0 is the first scene.</summary>
public static class GameScenes
{
    public const string First = "Splash";

    /// <summary>The first level with the shoot hint; the home menu's Tutorial button loads it.</summary>
    public const string Tutorial = "Tutorial";

    public static void Register(GameHost host, PlayingSceneContent play)
    {
        host.Scenes.Register(First, FirstSceneBuilder.Build);
        // A run without a window opens no browser, also when a replay or the bot wraps the headless platform.
        ILinkOpener? links = host.Platform.Name == "headless" ? null : new DesktopLinkOpener();
        host.Scenes.Register(MenuSceneBuilder.SceneName, scene => MenuSceneBuilder.Build(scene, UiPictures.FromArt(), new ShopContent(play.Guns, play.Fortress), links));
        host.Scenes.Register(PlayingSceneBuilder.SceneName, scene => PlayingSceneBuilder.Build(scene, play));
        host.Scenes.Register(Tutorial, scene => TutorialSceneBuilder.Build(scene, play));
    }
}
