using System.Collections;
using System.Globalization;
using Gunwall.Progression;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Boosts;

public sealed partial class BoostItems
{
    // The buttons are the guard: each is interactable only while its count is positive and no conflicting run is on.
    public void ActivateDoubleShot()
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.BTsoundUseBoost);
        int count = Services.Get<Progress>().ItemDoubleShot - 1;
        Services.Get<Progress>().ItemDoubleShot = count;
        ShowCount(DoubleShotCountText, count);
        TraceUse("double", count);
        SetInteractable(DoubleShotButton, false);
        currentShotCount = ShotCount.Double;
        RunTimerAutoHideBoostPanel();
        DoubleShotTimerCoDo = StartRoutine(DoubleShotTimerCo());
    }

    public void ActivatePoisonShot()
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.BTsoundUseBoost);
        int count = Services.Get<Progress>().ItemPoison - 1;
        Services.Get<Progress>().ItemPoison = count;
        ShowCount(PoisonShotCountText, count);
        TraceUse("poison", count);
        SetInteractable(PoisonShotButton, false);
        SetInteractable(FreezeShotButton, false);
        currentEffect = WeaponEffectKind.Poison;
        RunTimerAutoHideBoostPanel();
        StartRoutine(PoisonShotTimerCo());
    }

    public void ActivateFreezeShot()
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.BTsoundUseBoost);
        int count = Services.Get<Progress>().ItemFreeze - 1;
        Services.Get<Progress>().ItemFreeze = count;
        ShowCount(FreezeShotCountText, count);
        TraceUse("freeze", count);
        SetInteractable(FreezeShotButton, false);
        SetInteractable(PoisonShotButton, false);
        currentEffect = WeaponEffectKind.Freeze;
        RunTimerAutoHideBoostPanel();
        StartRoutine(FreezeShotTimerCo());
    }

    public IEnumerator DoubleShotTimerCo()
    {
        DoubleShotIcon?.SetActive(true);
        DoubleShotTimeCounter = DoubleShotTime;
        while (DoubleShotTimeCounter > 0)
        {
            DoubleShotTimeCounter -= Time.DeltaTime;
            ShowSeconds(DoubleShotTimerText, DoubleShotTimeCounter);
            yield return null;
        }
        DoubleShotIcon?.SetActive(false);
        SetInteractable(DoubleShotButton, Services.Get<Progress>().ItemDoubleShot > 0);
        currentShotCount = ShotCount.Single;
    }

    public IEnumerator PoisonShotTimerCo()
    {
        PoisonShotIcon?.SetActive(true);
        PoisonShotTimeCounter = PoisonShotTime;
        while (PoisonShotTimeCounter > 0)
        {
            PoisonShotTimeCounter -= Time.DeltaTime;
            ShowSeconds(PoisonShotTimerText, PoisonShotTimeCounter);
            yield return null;
        }
        PoisonShotIcon?.SetActive(false);
        EndEffectRun();
    }

    public IEnumerator FreezeShotTimerCo()
    {
        FreezeShotIcon?.SetActive(true);
        FreezeShotTimeCounter = FreezeShotTime;
        while (FreezeShotTimeCounter > 0)
        {
            FreezeShotTimeCounter -= Time.DeltaTime;
            ShowSeconds(FreezeShotTimerText, FreezeShotTimeCounter);
            yield return null;
        }
        FreezeShotIcon?.SetActive(false);
        EndEffectRun();
    }

    void EndEffectRun()
    {
        SetInteractable(PoisonShotButton, Services.Get<Progress>().ItemPoison > 0);
        SetInteractable(FreezeShotButton, Services.Get<Progress>().ItemFreeze > 0);
        currentEffect = WeaponEffectKind.None;
    }

    void TraceUse(string type, int count) => Host.Trace?.Begin("boost").Field("type", type).Field("count", count).End();

    static void ShowCount(Label? label, int count)
    {
        if (label is not null) label.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    // Whole seconds left, truncated: "24" through the first second of a 25-second run, "0" through the last.
    static void ShowSeconds(Label? label, float seconds) => label?.SetNumber((long)seconds);
}
