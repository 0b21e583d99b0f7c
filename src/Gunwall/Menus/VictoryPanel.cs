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
/// keeps the best count for the level, and offers home, restart and (unless this was the last level) next at once.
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

    /// <summary>
    /// The stars are stored as soon as the panel shows, so leaving at once loses nothing; the buttons come after a
    /// short moment while the stars are still being awarded one after the other.
    /// </summary>
    IEnumerator AwardStarsCo()
    {
        var sounds = Services.Find<SoundManager>();
        sounds?.PlaySfx(sounds.soundVictoryPanel);
        HideStars();
        int level = Services.Get<RunState>().LevelPlaying;
        int earned = EarnedStars(Scene!.FindAll<Wall>());
        // Never below what is stored already, even for a win that earned no star.
        int stars = Math.Max(earned, Services.Get<Progress>().LevelStar(level));
        if (Services.Find<GameManager>() is { } game) game.levelStarGot = stars;
        Services.Get<Progress>().SetLevelStar(level, stars);
        Host.Trace?.Begin("stars").Field("level", level).Field("stars", stars).End();
        StartRoutine(ButtonsCo());
        var shown = new[] { (Star1, sounds?.soundStar1), (Star2, sounds?.soundStar2), (Star3, sounds?.soundStar3) };
        for (int i = 0; i < earned; i++)
        {
            yield return starInterval;
            shown[i].Item1?.SetActive(true);
            sounds?.PlaySfx(shown[i].Item2);
        }
    }

    IEnumerator ButtonsCo()
    {
        yield return new WaitSeconds(ButtonsDelay);
        Menu?.SetActive(true);
        Restart?.SetActive(true);
        Next?.SetActive(Services.Find<GameLevelSetup>() is { } setup && !setup.IsFinalLevel());
    }

    /// <summary>One star for any health left, two above half, three above four fifths.</summary>
    public static int StarsFor(float share) => share > ThreeStarShare ? 3 : share > TwoStarShare ? 2 : share > 0 ? 1 : 0;

    static int EarnedStars(IEnumerable<Wall> walls)
    {
        int stars = 0;
        foreach (var wall in walls) stars = Math.Max(stars, StarsFor(wall.currentHealth / wall.maxHealth));
        return stars;
    }

    void HideStars()
    {
        Star1?.SetActive(false);
        Star2?.SetActive(false);
        Star3?.SetActive(false);
    }
}
