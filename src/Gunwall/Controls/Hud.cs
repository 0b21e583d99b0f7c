using Gunwall.Enemies.Drops;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;

namespace Gunwall.Controls;

/// <summary>
/// The HUD: the fortress's health bar with its current-over-maximum text, the wave bar, the coin count,
/// the gun's ammunition and the two hints. The bars ease towards their targets on game time.
/// </summary>
public sealed partial class Hud : Behaviour, ICoinHintView
{
    public float lerpSpeed = 1;
    public ProgressBar? healthSlider;
    public Label? health;
    public float healthValue;
    public Label? bulletTxt;
    public SceneObject? helperTouch;
    public SceneObject? helperGetCoin;
    public ProgressBar? enemyWavePercentSlider;
    public float enemyWaveValue;
    public Label? coinTxt;

    CoinBalanceWatch? coins;

    protected override void OnCreate() => coins = new CoinBalanceWatch(balance => coinTxt?.SetNumber(balance));

    protected override void OnActivate() => coins!.Start(Services.Get<Progress>());

    protected override void OnDeactivate() => coins?.Stop();

    protected override void OnFirstFrame()
    {
        enemyWaveValue = 0;
        healthValue = 1;
        if (healthSlider is not null) healthSlider.Value = 1;
        if (enemyWavePercentSlider is not null) enemyWavePercentSlider.Value = 0;
        CoachMark.Show(helperGetCoin, false);
        CoachMark.Show(helperTouch, Services.Get<RunState>().WorldPlaying == 1 && Services.Get<RunState>().LevelPlaying == 1);
    }

    protected override void OnFrame()
    {
        float t = Math.Clamp(lerpSpeed * Time.DeltaTime, 0f, 1f);
        Ease(healthSlider, healthValue, t);
        Ease(enemyWavePercentSlider, enemyWaveValue, t);
        if (Services.Find<GameManager>()?.Player is { } gunner) ShowAmmunition(gunner);
    }

    public void UpdateHealthbar(float currentHealth, float maxHealth)
    {
        healthValue = Share(currentHealth, maxHealth);
        ShowHealth((int)currentHealth, (int)maxHealth);
    }

    public void UpdateEnemyWavePercent(float currentSpawn, float maxValue) => enemyWaveValue = Share(currentSpawn, maxValue);

    public void ShowHelperCoin(bool open) => CoachMark.Show(helperGetCoin, open);

    static void Ease(ProgressBar? bar, float goal, float t)
    {
        if (bar is not null) bar.Value += (goal - bar.Value) * t;
    }

    // An empty maximum gives an empty bar rather than a bar of no number at all.
    static float Share(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0f, 1f) : 0f;
}
