using System.Collections;
using Gunwall.Fortress;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Menus;

/// <summary>
/// The victory panel: awards up to three stars from the fortress's remaining health, one after the other,
/// keeps the best count for the level, then offers home, restart and (unless this was the last level) next.
/// </summary>
public sealed class VictoryPanel : Behaviour
{
    public const float StarInterval = 0.6f;
    public const float ButtonsDelay = 0.5f;
    public const float TwoStarShare = 0.5f;
    public const float ThreeStarShare = 0.8f;

    public SceneObject? Menu;
    public SceneObject? Restart;
    public SceneObject? Next;
    public SceneObject? Star1;
    public SceneObject? Star2;
    public SceneObject? Star3;

    readonly WaitSeconds starInterval = new(StarInterval);

    protected override void OnCreate()
    {
        Menu?.SetActive(false);
        Restart?.SetActive(false);
        Next?.SetActive(false);
        HideStars();
    }

    // The panel's first frame comes when the menu first shows it.
    protected override void OnFirstFrame() => StartRoutine(AwardStarsCo());

    IEnumerator AwardStarsCo()
    {
        var sounds = Services.Find<SoundManager>();
        Services.Find<SoundManager>()?.PlaySfx(sounds?.soundVictoryPanel);
        HideStars();
        var game = Services.Find<GameManager>();
        int level = GlobalValue.levelPlaying;
        foreach (var fortress in Scene!.FindAll<Wall>())
        {
            float r = fortress.currentHealth / fortress.maxHealth;
            if (r > 0)
            {
                yield return starInterval;
                Star1?.SetActive(true);
                Services.Find<SoundManager>()?.PlaySfx(sounds?.soundStar1);
                if (game is not null) game.levelStarGot = Math.Max(1, GlobalValue.LevelStar(level));
            }
            if (r > TwoStarShare)
            {
                yield return starInterval;
                Star2?.SetActive(true);
                Services.Find<SoundManager>()?.PlaySfx(sounds?.soundStar2);
                if (game is not null) game.levelStarGot = Math.Max(2, GlobalValue.LevelStar(level));
            }
            if (r > ThreeStarShare)
            {
                yield return starInterval;
                Star3?.SetActive(true);
                Services.Find<SoundManager>()?.PlaySfx(sounds?.soundStar3);
                if (game is not null) game.levelStarGot = Math.Max(3, GlobalValue.LevelStar(level));
            }
        }
        // Never below what is stored already, even for a win that earned no star.
        int stars = Math.Max(game?.levelStarGot ?? 0, GlobalValue.LevelStar(level));
        GlobalValue.LevelStar(level, stars);
        Host.Trace?.Begin("stars").Field("level", level).Field("stars", stars).End();
        yield return new WaitSeconds(ButtonsDelay);
        Menu?.SetActive(true);
        Restart?.SetActive(true);
        Next?.SetActive(Services.Find<GameLevelSetup>() is { } setup && !setup.IsFinalLevel());
    }

    void HideStars()
    {
        Star1?.SetActive(false);
        Star2?.SetActive(false);
        Star3?.SetActive(false);
    }
}
