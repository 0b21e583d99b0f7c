/*
 * Fills the result panel's text lines once, on the first frame, from the run's tally, the spawner,
 * the walls and the stored best. After that only the coin line changes: OnFrame counts it up until
 * the shown number equals Coins. The static story methods turn values into text, so they need no
 * scene. A label left null is skipped, and its line is simply not shown.
 */
using System.Globalization;
using Gunwall.Enemies;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Menus;

/// <summary>
/// The story of the level on its result panel: how much of the wall stood and what that earned, the enemies
/// defeated, the coins picked up (counted up from nothing) and the best so far. A won run's coins can set a new best.
/// </summary>
public sealed class ResultSummary : Behaviour
{
    public const float CountSeconds = 1f;

    public bool won;
    public Label? wallLine;
    public Label? enemiesLine;
    public Label? coinsLine;
    public Label? bestLine;
    public Label? accuracyLine;
    public Label? damageLine;
    public Label? zonesLine;

    float counted;
    /// <summary>
    /// Holds the number now on the coin line, so OnFrame can tell when the count is done; -1
    /// matches no real total.
    /// </summary>
    int shownCoins = -1;

    /// <summary>The coins the level picked up, shown counting up to it.</summary>
    public int Coins { get; private set; }

    protected override void OnFirstFrame()
    {
        int level = Services.Get<RunState>().LevelPlaying;
        Coins = Scene!.FindFirst<PlayTally>()?.collected ?? 0;
        var (killed, total) = Enemies();
        if (enemiesLine is not null) enemiesLine.Text = Invariant($"Enemies defeated: {killed} of {total}");
        if (wallLine is not null) wallLine.Text = WallStory(WallShare(), won);
        if (Services.Find<PlayTally>() is { } tally)
        {
            if (accuracyLine is not null) accuracyLine.Text = AccuracyStory(tally);
            if (damageLine is not null) damageLine.Text = DamageStory(tally);
            if (zonesLine is not null) zonesLine.Text = ZonesStory(tally);
        }
        int bestCoins = Host.Prefs.GetInt(ProgressKeys.LevelBestCoins(level), 0);
        // Compared before the store below overwrites the old best. With 40 stored, a won run with
        // 55 coins is a new best, while 40 again or any lost run is not.
        bool newBest = won && Coins > bestCoins;
        if (newBest) Host.Prefs.SetInt(ProgressKeys.LevelBestCoins(level), Coins);
        if (bestLine is not null) bestLine.Text = BestStory(Services.Get<Progress>().LevelStar(level), Math.Max(bestCoins, won ? Coins : 0), newBest);
        counted = 0;
        ShowCoins(0);
    }

    protected override void OnFrame()
    {
        if (shownCoins == Coins) return;
        // Unscaled time keeps the count running even when the time scale is zero.
        counted += Time.UnscaledDeltaTime;
        // The cast drops fractions: 25 coins after half a second show as 12. Capping the ratio at
        // 1 makes the last step land exactly on Coins, which stops the count.
        ShowCoins((int)(Coins * Math.Min(1, counted / CountSeconds)));
    }

    /// <summary>"Wall kept 83%: 3 stars", or how it fell.</summary>
    public static string WallStory(float share, bool won)
    {
        if (!won) return "The wall has fallen";
        // Stars come from the unrounded share, so 0.804 prints as 80% and still earns 3 stars.
        int stars = VictoryPanel.StarsFor(share);
        int percent = (int)MathF.Round(share * 100);
        return Invariant($"Wall kept {percent}%: {stars} star{(stars == 1 ? "" : "s")} (2 above 50%, 3 above 80%)");
    }

    public static string AccuracyStory(PlayTally tally) =>
        Invariant($"Shots on target: {tally.shotsOnTarget} of {tally.shots} ({(int)MathF.Round(tally.Accuracy * 100)}%)");

    /// <summary>Damage by the gun, the grenades and the rockets.</summary>
    public static string DamageStory(PlayTally tally) => Invariant(
        $"Damage: gun {tally.DamageBy(PlayTally.Weapon.Gun)}, grenades {tally.DamageBy(PlayTally.Weapon.Grenade)}, rockets {tally.DamageBy(PlayTally.Weapon.Rocket)}");

    /// <summary>Damage by each zone.</summary>
    public static string ZonesStory(PlayTally tally) => Invariant(
        $"Zones: storm {tally.DamageBy(PlayTally.Weapon.Storm)}, frost {tally.DamageBy(PlayTally.Weapon.Frost)}, poison {tally.DamageBy(PlayTally.Weapon.Poison)}");

    public static string BestStory(int stars, int coins, bool newBest) =>
        newBest ? Invariant($"New best: {coins} coins, {stars} stars so far") : Invariant($"Best so far: {stars} stars, {coins} coins");

    void ShowCoins(int coins)
    {
        shownCoins = coins;
        if (coinsLine is not null) coinsLine.Text = "Coins earned: +" + coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Takes the healthiest wall, not a sum or an average; without walls the share is 0.
    /// </summary>
    float WallShare()
    {
        float share = 0;
        foreach (var wall in Scene!.FindAll<Wall>())
        {
            // Walls without a positive maximum are skipped, which avoids dividing by zero.
            if (wall.maxHealth > 0) share = Math.Max(share, Math.Clamp(wall.currentHealth / wall.maxHealth, 0, 1));
        }
        return share;
    }

    (int Killed, int Total) Enemies()
    {
        if (Services.Find<LevelEnemyManager>() is not { } spawner) return (0, 0);
        int killed = 0;
        foreach (var copy in spawner.listEnemySpawned)
        {
            // Counts only spawned copies whose Enemy is in the Death state; the total comes from
            // the spawner, not from this list.
            if (copy.Get<Enemy>() is { enemyState: EnemyState.Death }) killed++;
        }
        return (killed, spawner.totalEnemy);
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so numbers come out the same under any
    /// system language.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
