using Gunwall.Controls;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Menus;

/// <summary>
/// The in-game menu: opens the level with the start panel, pauses and resumes, shows the victory or failure
/// panel, switches sound and music, and leaves the level behind a loading panel. Forwards the fortress's health
/// and the wave progress to the HUD.
/// </summary>
public sealed partial class MenuManager : Behaviour, IListener, IFortressHealthView, IEnemyWaveView
{
    public SceneObject? StartUI;
    public SceneObject? UI;
    public SceneObject? VictoryPanel;
    public SceneObject? FailUI;
    public SceneObject? PauseUI;
    public SceneObject? LoadingUI;
    public SceneObject? TestOption;
    public readonly MuteSwitches mutes = new();
    public Hud? uiControl;
    public float currentTimeScale;
    public ProgressBar? slider;
    public Label? progressText;

    protected override void OnCreate()
    {
        StartUI?.SetActive(false);
        VictoryPanel?.SetActive(false);
        FailUI?.SetActive(false);
        PauseUI?.SetActive(false);
        LoadingUI?.SetActive(false);
        uiControl = Owner.GetInChildren<Hud>(includeInactive: true);
        if (Services.Find<GameMode>() is { } settings) TestOption?.SetActive(settings.showTestOption);
    }

    protected override void OnFirstFrame() => StartRoutine(OpenLevelCo());

    // A level left while paused or sped up must not carry that speed into the next scene.
    protected override void OnDeactivate()
    {
        if (Scene is { } scene) scene.Time.TimeScale = 1;
    }

    public void UpdateHealthbar(float currentHealth, float maxHealth) => uiControl?.UpdateHealthbar(currentHealth, maxHealth);

    public void UpdateEnemyWavePercent(float currentSpawn, float maxValue) => uiControl?.UpdateEnemyWavePercent(currentSpawn, maxValue);

    public void OnSuccess() => StartRoutine(VictoryCo());

    public void OnGameOver() => StartRoutine(GameOverCo());
}
