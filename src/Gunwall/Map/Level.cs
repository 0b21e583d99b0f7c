/*
 * Sets up one map button on its first frame from the saved progress, and starts its level when
 * pressed. OnFirstFrame works out whether the level is unlocked and sets the stars, the lock and
 * the Button to match; ShowUnlocked then tells the next level to play from the others. Both Play
 * methods store the level number in RunState before they ask for the scene.
 */
using System.Globalization;
using Gunwall.Home;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Map;

/// <summary>
/// One level button of the map: its number, a lock until the level before it is passed, the open mark on the
/// next level to play, and the stars earned on a passed one. Pressing it loads the level.
/// </summary>
public sealed class Level : Behaviour
{
    public int world = 1;
    public int level = 1;
    public bool isUnlock;
    public Label? numberTxt;
    public SceneObject? imgLock;
    public SceneObject? imgOpen;
    public SceneObject? starGroup;
    public SceneObject? star1;
    public SceneObject? star2;
    public SceneObject? star3;
    public bool loadSceneManual;
    public string loadSceneName = "story1";
    public int starsGot;

    protected override void OnFirstFrame()
    {
        // A button numbered past the last level hides itself and skips the rest of the setup.
        if (Services.Find<GameLevelSetup>() is { } setup && setup.GetTotalLevels() < level)
        {
            Owner.SetActive(false);
            return;
        }
        if (numberTxt is not null) numberTxt.Text = level.ToString(CultureInfo.InvariantCulture);
        int passed = Services.Get<Progress>().LevelPass;
        // With 4 levels passed, levels 1 to 5 are unlocked; isUnlock opens a level whatever the
        // progress.
        bool unlocked = isUnlock || passed + 1 >= level;
        starsGot = Services.Get<Progress>().LevelStar(level);
        star1?.SetActive(unlocked && starsGot > 0);
        star2?.SetActive(unlocked && starsGot > 1);
        star3?.SetActive(unlocked && starsGot > 2);
        imgLock?.SetActive(false);
        imgOpen?.SetActive(false);
        starGroup?.SetActive(false);
        if (unlocked) ShowUnlocked(passed);
        else imgLock?.SetActive(true);
        if (Owner.Get<Button>() is { } button) button.Interactable = unlocked;
    }

    void ShowUnlocked(int passed)
    {
        // Also true for a level opened early by isUnlock, which then shows its star row and no
        // open mark.
        if (passed + 1 != level)
        {
            starGroup?.SetActive(true);
            return;
        }
        imgOpen?.SetActive(true);
        // Turns the map to the page that holds the next level to play.
        Scene!.FindFirst<LevelMapController>()?.SetCurrentWorld(world);
    }

    public void Play()
    {
        Services.Get<RunState>().LevelPlaying = level;
        Services.Find<SoundManager>()?.Click();
        Scene!.FindFirst<IHomeSceneLoader>()?.LoadScene();
    }

    public void Play(string _levelSceneName)
    {
        Services.Find<SoundManager>()?.Click();
        Services.Get<RunState>().LevelPlaying = level;
        Scene!.FindFirst<IHomeSceneLoader>()?.LoadScene(_levelSceneName);
    }
}
