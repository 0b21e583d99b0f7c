using System.Collections;
using System.Globalization;
using Gunwall.Common;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Map;

/// <summary>
/// The level map: one page of level buttons per world on one strip, turned a page at a time behind a short
/// black fade, with the page number over the number of pages. Plays its own music while shown.
/// </summary>
public sealed class LevelMapController : Behaviour
{
    public const float TurnSeconds = 0.15f;
    public const string EnableWarning = "ON ENALBE";
    public const int UnlockStep = 1000;

    public LayoutBox? BlockLevel;
    public int howManyBlocks = 3;
    public float step = 720;
    public float newPosX = 0;
    public Label? worldTxt;
    public int currentPos = 0;
    public AudioClip? music;
    public bool allowPressButton = true;

    readonly WaitSeconds turnWait = new(TurnSeconds);

    /// <summary>The strip's x with the last page shown.</summary>
    float LastPageX => -step * (howManyBlocks - 1);

    protected override void OnActivate()
    {
        Services.Find<SoundManager>()?.PlayMusic(music);
        Host.Log.Debug(EnableWarning);
    }

    protected override void OnDeactivate() => Services.Find<SoundManager>()?.PlayMusic(Services.Find<SoundManager>()?.musicsGame);

    protected override void OnFirstFrame() => SetWorldNumber();

    /// <summary>Turns on by <paramref name="world"/> − 1 pages from the page shown; the label may run past the total.</summary>
    public void SetCurrentWorld(int world)
    {
        currentPos += world - 1;
        newPosX = ClampX(newPosX - step * (world - 1));
        SetMapPosition();
        SetWorldNumber();
    }

    public void SetWorldNumber()
    {
        if (worldTxt is null) return;
        worldTxt.Text = (currentPos + 1).ToString(CultureInfo.InvariantCulture) + "/" + howManyBlocks.ToString(CultureInfo.InvariantCulture);
    }

    public void SetMapPosition()
    {
        if (BlockLevel is null) return;
        BlockLevel.Offset = BlockLevel.Offset with { X = newPosX };
    }

    public void Next()
    {
        if (allowPressButton) StartRoutine(NextCo());
    }

    public void Pre()
    {
        if (allowPressButton) StartRoutine(PreCo());
    }

    /// <summary>Test button: every level a thousand further on is open after the reload.</summary>
    public void UnlockAllLevels()
    {
        if (!DeveloperMode.IsOn(Services)) return;
        Services.Get<Progress>().LevelPass += UnlockStep;
        Host.Scenes.Load(Scene!.BuildIndex);
        Services.Find<SoundManager>()?.Click();
    }

    IEnumerator NextCo() => TurnCo(+1, LastPageX);

    IEnumerator PreCo() => TurnCo(-1, 0);

    IEnumerator TurnCo(int direction, float endX)
    {
        allowPressButton = false;
        Services.Find<SoundManager>()?.Click();
        if (newPosX == endX)
        {
            allowPressButton = true;
            yield break;
        }
        currentPos += direction;
        newPosX = ClampX(newPosX - step * direction);
        Services.Find<ScreenFader>()?.Show(TurnSeconds);
        yield return turnWait;
        SetMapPosition();
        Services.Find<ScreenFader>()?.Hide(TurnSeconds);
        SetWorldNumber();
        allowPressButton = true;
    }

    // Max then min rather than Math.Clamp: a map without pages must not throw.
    float ClampX(float x) => Math.Max(LastPageX, Math.Min(0, x));
}
