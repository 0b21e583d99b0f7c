/*
 * Opens and closes the boost panel by setting the "show" and "on" flags, which BoostFold reads
 * late in the frame to switch the panel and colour the toggle. Opening the panel or using a boost
 * restarts one auto-close countdown, whose handle is kept in BoostItemHideCoDo.
 */
using System.Collections;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Boosts;

public sealed partial class BoostItems
{
    readonly WaitSeconds autoHideWait = new(3);

    /// <summary>The panel's toggle button: opens the panel, or closes it when it is open.</summary>
    public void BoostItem()
    {
        if (boostItemAnim is not null && boostItemAnim.GetBool("show"))
        {
            HideBoostPanel();
            return;
        }
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.BTsoundOpen);
        SetPanelShown(true);
        RunTimerAutoHideBoostPanel();
    }

    public void HideBoostPanel()
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.BTsoundHide);
        SetPanelShown(false);
    }

    /// <summary>Starts the auto-close countdown again from the beginning.</summary>
    public void RunTimerAutoHideBoostPanel()
    {
        // The previous countdown must stop first: it would otherwise close the panel early, and
        // both would share the single autoHideWait object.
        StopRoutine(BoostItemHideCoDo);
        BoostItemHideCoDo = StartRoutine(BoostItemHideCo(boostItemautoHide));
    }

    public IEnumerator BoostItemHideCo(float delay)
    {
        autoHideWait.Seconds = delay;
        yield return autoHideWait;
        HideBoostPanel();
    }

    void SetPanelShown(bool shown)
    {
        boostItemAnim?.SetBool("show", shown);
        boostButtonAnim?.SetBool("on", shown);
    }
}
