using System.Collections;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    public const float StartPanelSeconds = 1;
    public const float ResultPanelDelay = 1.5f;

    readonly WaitSeconds resultDelay = new(ResultPanelDelay);

    IEnumerator OpenLevelCo()
    {
        mutes.Show(Services);
        if (!Services.Get<RunState>().IsSound) Services.Find<SoundManager>()?.SoundVolume = 0;
        if (!Services.Get<RunState>().IsMusic) Services.Find<SoundManager>()?.MusicVolume = 0;
        Show(StartUI, "start");
        yield return new WaitSeconds(StartPanelSeconds);
        StartUI?.SetActive(false);
        UI?.SetActive(true);
        Services.Find<GameManager>()?.StartGame();
    }

    /// <summary>
    /// Paused when the pause panel is up. Stopped time alone does not say it: the tutorial holds time at 0 for the
    /// first press, and pause must still open its panel then.
    /// </summary>
    public bool IsPaused => PauseUI is { } panel ? panel.ActiveSelf : Time.TimeScale == 0;

    /// <summary>The pause button: stops game time (or brings back the speed it had) and swaps the HUD for the pause panel.</summary>
    public void Pause()
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundPause);
        var time = Time;
        if (IsPaused)
        {
            time.TimeScale = currentTimeScale;
            UI?.SetActive(true);
            PauseUI?.SetActive(false);
            Services.Find<SoundManager>()?.PauseMusic(false);
        }
        else
        {
            currentTimeScale = time.TimeScale;
            time.TimeScale = 0;
            UI?.SetActive(false);
            Show(PauseUI, "pause");
            Services.Find<SoundManager>()?.PauseMusic(true);
        }
    }

    /// <summary>Shows a panel and notes it in the run's trace.</summary>
    void Show(SceneObject? panel, string traceName)
    {
        if (panel is null) return;
        panel.SetActive(true);
        Host.Trace?.Event("panel", "name", traceName);
    }

    IEnumerator VictoryCo()
    {
        UI?.SetActive(false);
        yield return resultDelay;
        Show(VictoryPanel, "victory");
    }

    IEnumerator GameOverCo()
    {
        UI?.SetActive(false);
        yield return resultDelay;
        Show(FailUI, "failure");
    }
}
