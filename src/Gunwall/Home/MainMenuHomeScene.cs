using System.Collections;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Menus;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Home;

/// <summary>
/// The home scene's controller: the title, the main menu, the settings and the level map, the sound and music
/// switches, the coin display, the jingle of the first visit, and the background load of the level chosen.
/// </summary>
public sealed partial class MainMenuHomeScene : Behaviour, IHomeSceneLoader
{
    public SceneObject? StartUI;
    public SceneObject? MenuScene;
    public SceneObject? MapUI;
    public SceneObject? Loading;
    public SceneObject? Settings;
    public string? communityLink = "https://community.gunwall.example/";
    public string? newsLink = "https://news.gunwall.example/";
    public Label[] coinTxt = [];
    public readonly MuteSwitches mutes = new();
    public ProgressBar? slider;
    public Label? progressText;

    CoinBalanceWatch? coins;

    protected override void OnCreate()
    {
        coins = new CoinBalanceWatch(ShowCoins);
        StartUI?.SetActive(true);
        MenuScene?.SetActive(false);
        Loading?.SetActive(false);
        MapUI?.SetActive(false);
        Settings?.SetActive(false);
        ResetConfirm?.SetActive(false);
        OpenWhereAsked();
    }

    protected override void OnFirstFrame() => StartRoutine(FirstVisitCo());

    protected override void OnActivate() => coins!.Start(Services.Get<Progress>());

    protected override void OnDeactivate() => coins?.Stop();

    protected override void OnFrame() => CheckSoundMusic();

    void ShowCoins(int balance)
    {
        for (int i = 0; i < coinTxt.Length; i++) coinTxt[i].SetNumber(balance);
    }

    /// <summary>The jingle greets the first visit of a launch; later visits keep the music that is playing.</summary>
    IEnumerator FirstVisitCo()
    {
        CheckSoundMusic();
        if (!Services.Get<RunState>().IsFirstOpenMainMenu) yield break;
        Services.Get<RunState>().IsFirstOpenMainMenu = false;
        var sound = Services.Find<SoundManager>();
        Services.Find<SoundManager>()?.PauseMusic(true);
        Services.Find<SoundManager>()?.PlaySfx(sound?.beginSoundInMainMenu);
        yield return new WaitSeconds(sound?.beginSoundInMainMenu?.Length ?? 0);
        Services.Find<SoundManager>()?.PauseMusic(false);
        // A map opened during the jingle has started its own tune, which the battle music must not cut off.
        if (MapUI is not { ActiveSelf: true }) Services.Find<SoundManager>()?.PlayMusic(sound?.musicsGame);
    }
}
