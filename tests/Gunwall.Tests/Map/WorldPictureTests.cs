/*
 * Covers how a world's picture is chosen, how it is painted, and where it ends up. ThemeOf picks a
 * background name from a world's levels, Compose flattens four layers into one canvas, and
 * LevelMapBuilder puts the matching picture on each page. These parts are tested directly, without
 * a running scene. The last test needs the whole home scene, because it follows the coin counter
 * while another panel opens and closes.
 */
using Gunwall.App;
using Gunwall.Art;
using Gunwall.Art.Backgrounds;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Tests.Home;
using Gunwall.Widgets;

namespace Gunwall.Tests.Map;

/// <summary>Each map page shows a picture of its world, and neither the map nor the shop half covers the menu's coin counter.</summary>
public sealed class WorldPictureTests
{
    /// <summary>
    /// Numbers the levels from 1 and puts them all in world 1, so only the backgrounds differ
    /// between cases.
    /// </summary>
    static List<LevelWave> World(params string?[] backgrounds) =>
        [.. backgrounds.Select((b, i) => new LevelWave { level = i + 1, world = 1, backgroundSprite = b })];

    /// <summary>
    /// In the two-against-two tie snow wins although desert comes first. A name that is no known
    /// place loses to a known one, and a world without levels falls back to meadow.
    /// </summary>
    [Theory]
    [InlineData(new[] { "night", "snow", "night" }, "night")]
    [InlineData(new[] { "desert", "snow", "snow", "desert" }, "snow")]
    [InlineData(new[] { "dusk" }, "dusk")]
    [InlineData(new[] { "no such place", "ruins" }, "ruins")]
    [InlineData(new string[0], "meadow")]
    public void A_world_is_pictured_by_the_battlefield_most_of_its_levels_use(string[] backgrounds, string expected) =>
        Assert.Equal(expected, WorldPictures.ThemeOf(World(backgrounds)));

    [Fact]
    public void A_level_without_a_background_does_not_count()
    {
        // The two levels without a background outnumber the forest one, so counting them would
        // change the answer.
        Assert.Equal("forest", WorldPictures.ThemeOf(World(null, null, "forest")));
    }

    [Fact]
    public void The_flattened_picture_stacks_the_layers_where_the_battlefield_places_them()
    {
        // Each layer has a single colour of its own, so one pixel tells which layer lies on top at
        // that spot.
        var sky = Solid(SkyLayer.Width, SkyLayer.Height, Color.Blue);
        var hills = Solid(HillLayer.Width, HillLayer.Height, Color.Green);
        var field = Solid(FieldLayer.Width, FieldLayer.Height, Color.Red);
        var fringe = Solid(FringeLayer.Width, FringeLayer.Height, Color.White);

        var picture = WorldPicture.Compose(sky, hills, field, fringe);

        // At 20 pixels to a unit, from the top: hills 0.6 to 2.6 units down, the field from 2.39, the fringe the last 0.9.
        Assert.Equal((256, 144), (picture.Width, picture.Height));
        // Row 5 is 0.25 units down and still sky, row 30 is 1.5 units down in the hills, rows 60
        // and 120 fall in the field, and row 143 is the last row, inside the 18-pixel fringe.
        Assert.Equal(
            [Color.Blue, Color.Green, Color.Red, Color.Red, Color.White],
            [picture.GetPixel(200, 5), picture.GetPixel(5, 30), picture.GetPixel(250, 60), picture.GetPixel(100, 120), picture.GetPixel(0, 143)]);
    }

    [Fact]
    public void Every_map_page_holds_the_picture_of_its_own_world()
    {
        List<LevelWave> levels =
        [
            new() { level = 1, world = 1, backgroundSprite = "meadow" },
            new() { level = 2, world = 2, backgroundSprite = "night" },
            new() { level = 3, world = 3, backgroundSprite = "burningtown" },
        ];
        var root = new SceneObject("Root");

        var map = LevelMapBuilder.Build(root, levels, UiPictures.None, null, () => { }, developer: false);

        var strip = map.Controller.BlockLevel!.Owner;
        // Page i belongs to world i + 1, since each world here has one level. A page without an
        // image gives null and fails the comparison.
        var shown = Enumerable.Range(0, levels.Count).Select(i => strip.GetChild(i).Get<Image>()?.Picture?.Name).ToList();
        Assert.Equal([ArtNames.WorldPicture("meadow"), ArtNames.WorldPicture("night"), ArtNames.WorldPicture("burningtown")], shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_coin_counter_hides_while_the_map_or_the_shop_is_open_and_comes_back_after(bool map)
    {
        var content = GameContent.Load(null);
        // The rig gets guns and fortress content so that the shop half can be opened as well.
        using var rig = new HomeRig(worlds: [1, 1, 2], levelPass: 1, shop: new ShopContent(content.Guns, content.Fortress));
        // The parent is watched because the whole counter should disappear, not only its number.
        var counter = rig.Built.Menu.Coins.Owner.Parent!;
        bool before = counter.ActiveInScene;

        if (map) rig.OpenMap();
        else rig.Tap(rig.Built.ShopButton!);
        // Gives the panel time to open, as the map appears a frame after the tap rather than at
        // once.
        rig.Frames(2);
        bool covered = counter.ActiveInScene;
        rig.Tap(map ? rig.Map.Close : rig.Built.Shop!.Close);
        rig.Frames(2);

        Assert.Equal((true, false, true), (before, covered, counter.ActiveInScene));
    }

    static PixelCanvas Solid(int width, int height, Color color)
    {
        var c = new PixelCanvas(width, height);
        c.Clear(color);
        return c;
    }
}
