/*
 * Spends a boost and runs its countdown. Each Active method takes one from the stored count,
 * updates the label, locks the buttons that conflict, publishes the boost in currentNumberOfArrows
 * or currentEffect, and then starts a timer routine. The routine shows the icon, counts down frame
 * by frame, and at the end hides the icon, reopens the buttons and resets the published value.
 * Double arrows use a field of their own, so they can run alongside poison or freezing.
 */
using System.Collections;
using System.Globalization;
using Gunwall.GameFlow;
using Gunwall.Runtime.UI;
using Gunwall.Services;

namespace Gunwall.Player;

public sealed partial class BoostItemUI
{
    // The buttons are the guard: each is interactable only while its count is positive and no conflicting run is on.
    public void ActiveDoubleArror()
    {
        SoundManager.PlaySfx(SoundManager.Instance?.BTsoundUseBoost);
        // Nothing here checks for zero: a call made past the disabled button would store a count
        // of -1.
        int count = GlobalValue.ItemDoubleArrow - 1;
        GlobalValue.ItemDoubleArrow = count;
        ShowCount(DA_remainTxt, count);
        TraceUse("double", count);
        SetInteractable(DA_Button, false);
        currentNumberOfArrows = NumberArrow.Double;
        RunTimerAutoHideBoostPanel();
        DoubleArrowTimerCoDo = StartRoutine(DoubleArrowTimerCo());
    }

    public void ActivePoisonArrow()
    {
        SoundManager.PlaySfx(SoundManager.Instance?.BTsoundUseBoost);
        int count = GlobalValue.ItemPoison - 1;
        GlobalValue.ItemPoison = count;
        ShowCount(PA_remainTxt, count);
        TraceUse("poison", count);
        SetInteractable(PA_Button, false);
        // Poison and freezing share currentEffect, so both buttons are locked; otherwise a second
        // run would overwrite the effect and the first timer to finish would clear it for both.
        SetInteractable(FA_Button, false);
        currentEffect = WEAPON_EFFECT.POISON;
        RunTimerAutoHideBoostPanel();
        StartRoutine(PoisonArrowTimerCo());
    }

    public void ActiveFrezzeArrow()
    {
        SoundManager.PlaySfx(SoundManager.Instance?.BTsoundUseBoost);
        int count = GlobalValue.ItemFreeze - 1;
        GlobalValue.ItemFreeze = count;
        ShowCount(FA_remainTxt, count);
        TraceUse("freeze", count);
        SetInteractable(FA_Button, false);
        SetInteractable(PA_Button, false);
        currentEffect = WEAPON_EFFECT.FREEZE;
        RunTimerAutoHideBoostPanel();
        StartRoutine(FrezzeArrowTimerCo());
    }

    public IEnumerator DoubleArrowTimerCo()
    {
        DA_Icon?.SetActive(true);
        DA_TimeCounter = DA_Time;
        while (DA_TimeCounter > 0)
        {
            // The time is taken off before it is shown, so the last step can dip below zero: 0.01
            // less a 0.016 frame gives -0.006, which truncates to "0".
            DA_TimeCounter -= Time.DeltaTime;
            ShowSeconds(DA_timerTxt, DA_TimeCounter);
            yield return null;
        }
        DA_Icon?.SetActive(false);
        // The count is read again, so using the last boost leaves the button disabled once the run
        // ends.
        SetInteractable(DA_Button, GlobalValue.ItemDoubleArrow > 0);
        currentNumberOfArrows = NumberArrow.Single;
    }

    public IEnumerator PoisonArrowTimerCo()
    {
        PA_Icon?.SetActive(true);
        PA_TimeCounter = PA_Time;
        while (PA_TimeCounter > 0)
        {
            PA_TimeCounter -= Time.DeltaTime;
            ShowSeconds(PA_timerTxt, PA_TimeCounter);
            yield return null;
        }
        PA_Icon?.SetActive(false);
        EndEffectRun();
    }

    public IEnumerator FrezzeArrowTimerCo()
    {
        FA_Icon?.SetActive(true);
        FA_TimeCounter = FA_Time;
        while (FA_TimeCounter > 0)
        {
            FA_TimeCounter -= Time.DeltaTime;
            ShowSeconds(FA_timerTxt, FA_TimeCounter);
            yield return null;
        }
        FA_Icon?.SetActive(false);
        EndEffectRun();
    }

    /// <summary>
    /// Shared ending of the poison and freezing runs. Both buttons were locked at the start, so
    /// both are set again, each by its own count.
    /// </summary>
    void EndEffectRun()
    {
        SetInteractable(PA_Button, GlobalValue.ItemPoison > 0);
        SetInteractable(FA_Button, GlobalValue.ItemFreeze > 0);
        currentEffect = WEAPON_EFFECT.NONE;
    }

    void TraceUse(string type, int count) => Host.Trace?.Begin("boost").Field("type", type).Field("count", count).End();

    static void ShowCount(Label? label, int count)
    {
        if (label is not null) label.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    // Whole seconds left, truncated: "24" through the first second of a 25-second run, "0" through the last.
    static void ShowSeconds(Label? label, float seconds) => label?.SetNumber((long)seconds);
}
