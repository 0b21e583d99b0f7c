using System.Collections;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;

namespace Gunwall.Controls;

/// <summary>
/// The speed button: toggles the whole game between normal and raised speed, and hints at itself until first used.
/// Its icon and caption both name the speed a click switches to; the blinking icon says the raised speed is on.
/// </summary>
public sealed class IncreaseGameSpeed : Behaviour
{
    public const string DontShowAgainKey = "IncreaseGameSpeedDontShowAgain";
    public const string RaiseLabel = "Speed x2";
    public const string NormalLabel = "Speed x1";

    public float timeSpeedUp = 2;
    public SceneObject? blinkingObj;
    public Label? speedTxt;
    public Image? speedIcon;
    public Picture? raiseIcon;
    public Picture? normalIcon;
    public SceneObject? helperObj;

    readonly WaitSeconds blinkOn = new(0.8f);
    readonly WaitSeconds blinkOff = new(0.2f);

    protected override void OnFirstFrame()
    {
        ShowOffer();
        CoachMark.Show(helperObj, false);
        CallLater(nameof(ShowHelper), 10);
    }

    public void ShowHelper()
    {
        if (Host.Prefs.GetInt(DontShowAgainKey, 0) == 0) CoachMark.Show(helperObj, true);
    }

    public void ChangeSpeed()
    {
        if (Time.TimeScale == 1)
        {
            Time.TimeScale = timeSpeedUp;
            StartRoutine(BlinkingCo());
        }
        else
        {
            blinkingObj?.SetActive(true);
            Time.TimeScale = 1;
            StopAllRoutines();
        }
        ShowOffer();
        Host.Prefs.SetInt(DontShowAgainKey, 1);
        CoachMark.Show(helperObj, false);
        Host.Trace?.Begin("speed").Field("scale", Time.TimeScale).End();
    }

    public IEnumerator BlinkingCo()
    {
        while (true)
        {
            blinkingObj?.SetActive(true);
            yield return blinkOn;
            blinkingObj?.SetActive(false);
            yield return blinkOff;
        }
    }

    // The level may put the speed back by itself (a won level, a held tutorial), so the offer follows the clock.
    protected override void OnFrame() => ShowOffer();

    public bool Raised => Time.TimeScale > 1;

    void ShowOffer()
    {
        bool raised = Raised;
        if (speedTxt is not null) speedTxt.Text = raised ? NormalLabel : RaiseLabel;
        if (speedIcon is not null && (raised ? normalIcon : raiseIcon) is { } icon) speedIcon.Picture = icon;
    }
}
