/*
 * Reads one banner before and after a page turn.
 */
using Gunwall.Map;
using Gunwall.Tests.Home;

namespace Gunwall.Tests.Map;

/// <summary>Each page of the map names its world and counts the stars earned there.</summary>
public sealed class WorldBannerTests
{
    [Fact]
    public void Every_world_shows_its_name_and_its_stars_out_of_three_a_level()
    {
        // World 1 earns 3 + 2 + 0 of 9. World 2 earns 1 of 6, as level 5 has no stored stars and
        // counts as zero.
        using var rig = new HomeRig(worlds: [1, 1, 1, 2, 2], levelPass: 2, stars: [3, 2, 0, 1]);
        rig.OpenMap();

        WorldBanner? banner = null;
        rig.Map.Root.VisitTree(o => banner ??= o.Get<WorldBanner>());
        var shown = new List<string> { banner!.nameTxt!.Text };
        rig.Tap(rig.Map.Next);
        rig.Frames(30);
        shown.Add(banner.nameTxt.Text);

        Assert.Equal(["World 1: " + WorldBanner.NameOf(1) + ", 5/9 stars", "World 2: " + WorldBanner.NameOf(2) + ", 1/6 stars"], shown);
        // A world without a name of its own falls back to its number.
        Assert.Equal("World 7", WorldBanner.NameOf(7));
    }
}
