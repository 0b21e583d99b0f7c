/*
 * Checks how a win on level 4 turns the fortress's remaining health into stars, how the panel
 * reveals them over time and what is stored. WinWith opens the menu rig, sets the health, wins and
 * runs just past the panel's delay, so a test starts with the panel up and no star shown yet. From
 * there the tests advance the clock by the panel's own interval constants and compare the visible
 * stars with the stored count, which can differ.
 */
using Gunwall.Menus;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Menus;

public sealed class VictoryPanelTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the test of the Next button swaps in a rig with another level and
    /// level count.
    /// </summary>
    MenuRig rig = new(level: 4);

    public void Dispose() => rig.Dispose();

    VictoryPanel Panel => rig.Menu.Victory;

    SceneObject[] Stars => [Panel.Star1!, Panel.Star2!, Panel.Star3!];

    int StarsShown => Stars.Count(s => s.ActiveSelf);

    /// <summary>Wins with the fortress at this share of its health and runs up to the moment the panel appears.</summary>
    void WinWith(float share)
    {
        rig.Open();
        rig.Fortress.currentHealth = share * MenuRig.WallHealth;
        rig.Game.Victory();
        // The extra 0.01 s carries the clock just over the delay, so the panel is up while the
        // star sequence has barely begun.
        rig.Seconds(MenuManager.ResultPanelDelay + 0.01);
        Assert.True(rig.Menu.VictoryPanel.ActiveSelf);
    }

    /// <summary>
    /// The limits are strict: 0.80 earns 2 stars and 0.81 earns 3, 0.50 earns 1 and 0.51 earns 2.
    /// </summary>
    [Theory]
    [InlineData(0.81f, 3)]
    [InlineData(0.80f, 2)]
    [InlineData(0.51f, 2)]
    [InlineData(0.50f, 1)]
    [InlineData(0.01f, 1)]
    public void Stars_follow_the_share_of_health_left_and_are_stored(float share, int stars)
    {
        WinWith(share);
        // Long enough for three stars and the buttons, whatever the share, so a star too many
        // would show up as well.
        rig.Seconds(3 * VictoryPanel.StarInterval + VictoryPanel.ButtonsDelay + 0.1);

        Assert.Equal(stars, StarsShown);
        Assert.Equal(stars, rig.Progress.LevelStar(4));
        Assert.Equal(stars, rig.Game.levelStarGot);
        Assert.Contains($"\"level\":4,\"stars\":{stars}", Assert.Single(rig.Trace("stars")), StringComparison.Ordinal);
    }

    [Fact]
    public void The_stars_come_one_by_one_with_their_sounds_and_the_buttons_within_a_second_meanwhile()
    {
        WinWith(0.9f);
        Assert.Equal(0, StarsShown);
        Assert.False(Panel.Menu!.ActiveSelf);
        // The full result is stored before the first star is visible, so leaving the panel early
        // does not lose it.
        Assert.Equal(3, rig.Progress.LevelStar(4));

        for (int star = 1; star <= 3; star++)
        {
            // Stopping 0.05 s short of each interval and then running the rest pins the moment of
            // each star: one too early fails the first check, one too late the second.
            rig.Seconds(VictoryPanel.StarInterval - 0.05);
            Assert.Equal(star - 1, StarsShown);
            rig.Seconds(0.05);
            Assert.Equal(star, StarsShown);
            Assert.True(Panel.Menu.ActiveSelf && Panel.Restart!.ActiveSelf && Panel.Next!.ActiveSelf);
        }
        Assert.Equal(["victory", "star1", "star2", "star3"], rig.EffectsPlayed());
        Assert.True(VictoryPanel.ButtonsDelay < VictoryPanel.StarInterval && VictoryPanel.ButtonsDelay <= 1);
    }

    [Fact]
    public void A_poorer_replay_shows_its_own_stars_but_keeps_the_stored_best()
    {
        rig.Progress.SetLevelStar(4, 3);

        WinWith(0.3f);
        rig.Seconds(3);

        Assert.Equal(1, StarsShown);
        Assert.Equal(3, rig.Progress.LevelStar(4));
    }

    [Fact]
    public void A_win_that_earns_no_star_never_lowers_the_stored_count()
    {
        rig.Progress.SetLevelStar(4, 2);

        // Zero health still counts as a win here but earns no star, so the stored 2 must stay and
        // the buttons must still come.
        WinWith(0);
        rig.Seconds(3);

        Assert.Equal(0, StarsShown);
        Assert.Equal(2, rig.Progress.LevelStar(4));
        Assert.True(Panel.Restart!.ActiveSelf);
    }

    [Theory]
    [InlineData(4, 10, true)]
    [InlineData(10, 10, false)]
    [InlineData(4, 0, false)]
    public void Next_is_offered_unless_this_is_the_last_level_or_no_levels_are_known(int level, int levelCount, bool offered)
    {
        // The rig made with the fixture is released before it is replaced; the fixture's Dispose
        // then releases the new one.
        rig.Dispose();
        rig = new MenuRig(level: level, levelCount: levelCount);

        WinWith(1);
        rig.Seconds(3);

        Assert.True(Panel.Menu!.ActiveSelf && Panel.Restart!.ActiveSelf);
        Assert.Equal(offered, Panel.Next!.ActiveSelf);
    }

    [Fact]
    public void The_panel_buttons_lead_on_to_the_next_level()
    {
        WinWith(1);
        rig.Seconds(3);

        // The win was on level 4, so Next must set level 5 as the one being played and bring up
        // its start panel at normal time scale.
        rig.Tap(Panel.Next!);
        rig.Frames(25);

        Assert.Equal(5, rig.Session.LevelPlaying);
        Assert.Equal(1f, rig.TimeScale);
        Assert.True(rig.Menu.StartPanel.ActiveSelf);
    }
}
