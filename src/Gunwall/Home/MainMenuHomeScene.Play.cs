using Gunwall.Progression;
using Gunwall.TutorialPrompts;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    /// <summary>True while no level has been passed: a newcomer's Play teaches the game before the map.</summary>
    public bool OffersTutorial => Services.Get<Progress>().LevelPass == 0 && Host.Scenes.IndexOf(TutorialScene) >= 0;

    /// <summary>The menu's Play: the tutorial on fresh progress, the level map afterwards.</summary>
    public void Play()
    {
        if (OffersTutorial) Tutorial();
        else OpenMap(true);
    }
}
