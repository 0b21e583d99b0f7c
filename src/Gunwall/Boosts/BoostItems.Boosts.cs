using System.Collections;
using System.Globalization;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Boosts;

public sealed partial class BoostItems
{
    // The buttons are the guard: each is interactable only while its count is positive and no conflicting run is on.
    public void ActivateDoubleShot()
    {
        SpendOne("double", DoubleShotCountText, static p => p.ItemDoubleShot, static (p, count) => p.ItemDoubleShot = count);
        SetInteractable(DoubleShotButton, false);
        currentShotCount = ShotCount.Double;
        RunTimerAutoHideBoostPanel();
        DoubleShotTimerCoDo = StartRoutine(Countdown(DoubleShotIcon, DoubleShotTimerText, DoubleShotTime,
            static (b, left) => b.DoubleShotTimeCounter = left, static b => b.EndDoubleRun()));
    }

    public void ActivatePoisonShot()
    {
        SpendOne("poison", PoisonShotCountText, static p => p.ItemPoison, static (p, count) => p.ItemPoison = count);
        StartEffectRun(WeaponEffectKind.Poison, Countdown(PoisonShotIcon, PoisonShotTimerText, PoisonShotTime,
            static (b, left) => b.PoisonShotTimeCounter = left, static b => b.EndEffectRun()));
    }

    public void ActivateFreezeShot()
    {
        SpendOne("freeze", FreezeShotCountText, static p => p.ItemFreeze, static (p, count) => p.ItemFreeze = count);
        StartEffectRun(WeaponEffectKind.Freeze, Countdown(FreezeShotIcon, FreezeShotTimerText, FreezeShotTime,
            static (b, left) => b.FreezeShotTimeCounter = left, static b => b.EndEffectRun()));
    }

    /// <summary>Plays the use sound, takes one boost from the store, and shows and traces how many are left.</summary>
    void SpendOne(string type, Label? countText, Func<Progress, int> owned, Action<Progress, int> store)
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.BTsoundUseBoost);
        var progress = Services.Get<Progress>();
        int count = owned(progress) - 1;
        store(progress, count);
        ShowCount(countText, count);
        TraceUse(type, count);
    }

    /// <summary>Poison and freezing exclude each other: either run locks both buttons until it ends.</summary>
    void StartEffectRun(WeaponEffectKind effect, IEnumerator countdown)
    {
        SetInteractable(PoisonShotButton, false);
        SetInteractable(FreezeShotButton, false);
        currentEffect = effect;
        RunTimerAutoHideBoostPanel();
        StartRoutine(countdown);
    }

    /// <summary>Shows the run's icon and counts its seconds down on it frame by frame, then hides it and ends the run.</summary>
    IEnumerator Countdown(SceneObject? icon, Label? timerText, int seconds, Action<BoostItems, float> setLeft, Action<BoostItems> end)
    {
        icon?.SetActive(true);
        float left = seconds;
        setLeft(this, left);
        while (left > 0)
        {
            left -= Time.DeltaTime;
            setLeft(this, left);
            ShowSeconds(timerText, left);
            yield return null;
        }
        icon?.SetActive(false);
        end(this);
    }

    void EndDoubleRun()
    {
        SetInteractable(DoubleShotButton, Services.Get<Progress>().ItemDoubleShot > 0);
        currentShotCount = ShotCount.Single;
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
