using Gunwall.Play;
using Gunwall.Progression;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    public const int TestCoins = 99999;
    public const int TestLevelPass = 99999;

    /// <summary>Test button: erases the progress through the test options, when they are there.</summary>
    public void ResetData()
    {
        if (!DeveloperMode.IsOn(Services)) return;
        Services.Find<GameMode>()?.ResetDATA();
    }

    /// <summary>Test button: a full purse, then the game starts again from its first scene.</summary>
    public void SetMaxCoin()
    {
        if (!DeveloperMode.IsOn(Services)) return;
        Services.Get<Progress>().Coins = TestCoins;
        Host.Scenes.Load(0);
    }

    /// <summary>Test button: every level open, then the game starts again from its first scene.</summary>
    public void UnlockAll()
    {
        if (!DeveloperMode.IsOn(Services)) return;
        Services.Get<Progress>().LevelPass = TestLevelPass;
        Host.Scenes.Load(0);
    }
}
