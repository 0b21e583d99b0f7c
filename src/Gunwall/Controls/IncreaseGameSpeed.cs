using System.Collections;
using System.Globalization;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;

namespace Gunwall.Controls;

/// <summary>The speed button: toggles the whole game between normal and raised speed, and hints at itself until first used.</summary>
public sealed class IncreaseGameSpeed : Behaviour
{
    public const string DontShowAgainKey = "IncreaseGameSpeedDontShowAgain";
    const string NormalLabel = "Speed x1";

    public float timeSpeedUp = 2;
    public SceneObject? blinkingObj;
    public Label? speedTxt;
    public SceneObject? helperObj;

    readonly WaitSeconds blinkOn = new(0.8f);
    readonly WaitSeconds blinkOff = new(0.2f);

    protected override void OnFirstFrame()
    {
        SetLabel(NormalLabel);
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
            SetLabel("Speed x" + timeSpeedUp.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            blinkingObj?.SetActive(true);
            Time.TimeScale = 1;
            StopAllRoutines();
            SetLabel(NormalLabel);
        }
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

    void SetLabel(string text)
    {
        if (speedTxt is not null) speedTxt.Text = text;
    }
}
