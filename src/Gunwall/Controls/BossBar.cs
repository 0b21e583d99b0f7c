/*
 * Follow takes a boss and shows the panel; OnFrame then copies its health to the bar until the
 * boss dies or leaves play, when it forgets the boss and hides the panel.
 */
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>The boss's bar across the top of the HUD: its name over its health, shown while a boss is alive.</summary>
public sealed class BossBar : Behaviour, IBossView
{
    public SceneObject? panel;
    public ProgressBar? bar;
    public Label? title;

    Boss? following;

    public Boss? Following => following;

    protected override void OnCreate() => panel?.SetActive(false);

    public void Follow(Boss boss)
    {
        // A later boss replaces the one being followed.
        following = boss;
        if (title is not null) title.Text = boss.healthBarName;
        if (bar is not null) bar.Value = 1;
        panel?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (following is null) return;
        var enemy = following.Enemy;
        if (enemy is null || enemy.enemyState == EnemyState.Death || !following.Owner.ActiveInScene)
        {
            following = null;
            panel?.SetActive(false);
            return;
        }
        // The cast keeps the fraction, so 30 of 120 fills 0.25; a full health of 0 reads as empty.
        if (bar is not null) bar.Value = enemy.health > 0 ? Math.Clamp(enemy.currentHealth / (float)enemy.health, 0f, 1f) : 0f;
    }
}
