/*
 * Checks how StarChests turns the stars of the levels into chests that pay coins. Stars writes
 * star counts into a Progress held in memory, and the tests then ask for the chests waiting, the
 * star total of the next chest and the coins claimed. The number of opened chests is stored under
 * OpenedKey, which keeps a chest from paying twice. The last test follows the same rule through
 * the map's chest button on a HomeRig.
 */
using Gunwall.Economy;
using Gunwall.Progression;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Home;

namespace Gunwall.Tests.Campaign;

public sealed class StarChestsTests
{
    static readonly StarChestContent Chest = new() { stars = 10, coins = 150 };

    readonly Progress progress = new(new MemoryPreferences());

    void Stars(params int[] stars)
    {
        // Levels are numbered from 1, so the first array entry belongs to level 1.
        for (int i = 0; i < stars.Length; i++) progress.SetLevelStar(i + 1, stars[i]);
    }

    [Fact]
    public void Every_ten_stars_open_one_chest_once()
    {
        Stars(3, 3, 3, 1);
        // 3 + 3 + 3 + 1 makes exactly ten stars, enough for one chest of 150. The total of 350
        // below means 200 coins were held before the claim.
        Assert.Equal(150, StarChests.ClaimAll(progress, Chest, 4));
        Assert.Equal(350, progress.Coins);
        Assert.Equal(1, progress.GetInt(StarChests.OpenedKey, 0));
        Assert.Equal(0, StarChests.ClaimAll(progress, Chest, 4));
        Assert.Equal(350, progress.Coins);
    }

    /// <summary>
    /// Nine stars open nothing and aim at 10; 21 stars make two chests and aim at 30. In the last
    /// case 9 is read as 3, so the sum is 7; taken as stored it would be 13 and open a chest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3 }, 0, 10)]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 3 }, 2, 30)]
    // A stored count beyond the levels' stars is read as three.
    [InlineData(new[] { 9, 3, 1 }, 0, 10)]
    public void Chests_waiting_and_the_stars_of_the_next(int[] stars, int waiting, int nextAt)
    {
        Stars(stars);
        Assert.Equal(waiting, StarChests.Waiting(progress, Chest, stars.Length));
        Assert.Equal(nextAt, StarChests.NextAt(progress, Chest, stars.Length));
    }

    [Fact]
    public void Stars_won_on_replays_open_the_next_chest_and_the_opened_one_stays_opened()
    {
        Stars(3, 3, 3, 1, 0, 0, 0);
        StarChests.ClaimAll(progress, Chest, 7);
        progress.SetLevelStar(4, 3);
        progress.SetLevelStar(5, 3);
        progress.SetLevelStar(6, 3);
        // Six levels at three stars make 18, two short of the second chest. The two stars of level
        // 7 then bring the total to exactly 20.
        Assert.Equal(0, StarChests.Waiting(progress, Chest, 7));
        progress.SetLevelStar(7, 2);
        Assert.Equal(1, StarChests.Waiting(progress, Chest, 7));
        Assert.Equal(150, StarChests.ClaimAll(progress, Chest, 7));
        Assert.Equal(2, progress.GetInt(StarChests.OpenedKey, 0));
    }

    [Fact]
    public void The_map_shows_a_waiting_chest_and_opening_it_pays_and_hides_the_button()
    {
        using var rig = new HomeRig(stars: [3, 3, 3, 1, 0]);
        rig.OpenMap();
        var chest = rig.Map.Chest!;
        Assert.True(chest.openButton!.Owner.ActiveInScene);
        // The waiting chest counts as reached, so with ten stars the text already aims at 20.
        Assert.Equal("10/20", chest.progressTxt!.Text);
        int coins = rig.Progress.Coins;
        rig.Tap(chest.openButton);
        rig.Frames();
        // The expected pay comes from the default StarChestContent and not from Chest, because the
        // rig does not receive this class's own content.
        Assert.Equal(coins + new StarChestContent().coins, rig.Progress.Coins);
        Assert.False(chest.openButton.Owner.ActiveInScene);
    }
}
