/*
 * Ends a real level one by win or loss and compares the text lines of the result panel with the
 * numbers fed in. End does the shared work: it waits for play, adds the picked coins, sets the
 * wall's health, ends the game and returns the summary once the panel is visible. The tests then
 * run more frames where the coin count has to climb, and read the stored best back from the prefs.
 * The last test needs no scene and calls the wall line's formatter directly.
 */
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Battlefield;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Menus;

/// <summary>The result panels' numbers, from a real level one: the wall's share and its stars, enemies, coins counted up, the best.</summary>
public sealed class ResultSummaryTests : IDisposable
{
    readonly PlaySceneRig rig = new();

    public void Dispose() => rig.Dispose();

    ResultSummary End(bool won, float wallShare, int coinsPicked)
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        // Coins are added only once play has begun, and the wall's health is set before the end is
        // called, so both are in place when the result is worked out.
        rig.Progress.AddCoins(coinsPicked);
        rig.Frames(2);
        var wall = rig.Built.Fortress;
        wall.currentHealth = wallShare * wall.maxHealth;
        if (won) rig.Built.Game.Victory();
        else rig.Built.Game.GameOver();
        var panel = won ? rig.Built.Menu.Menu.VictoryPanel! : rig.Built.Menu.Menu.FailUI!;
        rig.FramesUntil(() => panel.ActiveInScene, 60 * 5);
        rig.Frames(1);
        return panel.GetInChildren<ResultSummary>()!;
    }

    [Fact]
    public void A_win_tells_the_wall_share_and_stars_counts_the_coins_up_and_sets_a_new_best()
    {
        var summary = End(won: true, wallShare: 0.83f, coinsPicked: 40);

        Assert.Equal("Wall kept 83%: 3 stars (2 above 50%, 3 above 80%)", summary.wallLine!.Text);
        Assert.Equal("Enemies defeated: 0 of " + rig.Built.Spawner.totalEnemy, summary.enemiesLine!.Text);
        // The panel has only just appeared, so the count must not have reached its total yet.
        Assert.NotEqual("Coins earned: +40", summary.coinsLine!.Text);
        rig.Frames(30);
        // After 30 more frames the count must be under way but unfinished; cutting off the prefix,
        // plus sign included, leaves only the digits to parse. Another 40 frames bring it to 40.
        Assert.InRange(int.Parse(summary.coinsLine.Text["Coins earned: +".Length..]), 1, 39);
        rig.Frames(40);
        Assert.Equal("Coins earned: +40", summary.coinsLine.Text);
        Assert.Equal("New best: 40 coins, 3 stars so far", summary.bestLine!.Text);
        Assert.Equal(40, rig.Prefs.GetInt(ProgressKeys.LevelBestCoins(1), 0));
    }

    [Fact]
    public void A_loss_shows_the_best_so_far_and_stores_nothing()
    {
        // The stored best of 90 is deliberately below the 120 coins picked later, so a loss that
        // wrongly stored its coins would change it.
        rig.Prefs.SetInt(ProgressKeys.LevelBestCoins(1), 90);
        rig.Progress.SetLevelStar(1, 2);

        var summary = End(won: false, wallShare: 0, coinsPicked: 120);
        rig.Frames(70);

        Assert.Null(summary.wallLine);
        Assert.Equal("Coins earned: +120", summary.coinsLine!.Text);
        Assert.Equal("Best so far: 2 stars, 90 coins", summary.bestLine!.Text);
        Assert.Equal(90, rig.Prefs.GetInt(ProgressKeys.LevelBestCoins(1), 0));
    }

    [Fact]
    public void The_real_gunners_shots_and_damage_reach_the_panel()
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        var walker = rig.Built.Spawner.enemyTemplates!.Find("walker")!;
        // The walker is put straight into the scene in front of the gun, and the press below,
        // aimed 0.4 above its origin, is never released here, so firing goes on until the tally
        // has both damage and more than two shots.
        rig.Scene.Instantiate(walker, new System.Numerics.Vector2(0, BattlefieldLayout.GroundY + 0.2f), 0);
        var aim = rig.OnScreen(new System.Numerics.Vector2(0, BattlefieldLayout.GroundY + 0.6f));
        rig.Input.Press(aim.X, aim.Y);
        var tally = rig.Scene.FindFirst<PlayTally>()!;
        rig.FramesUntil(() => tally.DamageBy(PlayTally.Weapon.Gun) > 0 && tally.shots > 2, 60 * 10);

        // Play is already running, so the wait at the start of End is met at once; the tally is
        // read again afterwards for the expected text.
        var summary = End(won: true, wallShare: 1, coinsPicked: 0);

        Assert.Equal(ResultSummary.AccuracyStory(tally), summary.accuracyLine!.Text);
        Assert.StartsWith("Damage: gun " + tally.DamageBy(PlayTally.Weapon.Gun) + ", grenades 0, rockets 0", summary.damageLine!.Text);
        Assert.Equal("Zones: storm 0, frost 0, poison 0", summary.zonesLine!.Text);
        Assert.InRange(tally.Accuracy, 0.01f, 1f);
    }

    /// <summary>
    /// The star limits are strict: a share of exactly 0.8 is not above 80% and gives 2 stars, while
    /// 0.2 still gives 1 and the singular "star".
    /// </summary>
    [Theory]
    [InlineData(1f, "Wall kept 100%: 3 stars (2 above 50%, 3 above 80%)")]
    [InlineData(0.8f, "Wall kept 80%: 2 stars (2 above 50%, 3 above 80%)")]
    [InlineData(0.2f, "Wall kept 20%: 1 star (2 above 50%, 3 above 80%)")]
    public void The_wall_line_says_how_the_share_became_stars(float share, string text) =>
        Assert.Equal(text, ResultSummary.WallStory(share, won: true));
}
