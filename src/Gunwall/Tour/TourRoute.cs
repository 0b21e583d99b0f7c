using Gunwall.Home;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Shop;

namespace Gunwall.Tour;

/// <summary>
/// Where the tour goes: from the first scene to the home menu, through the level map (a page on and back) and every
/// shop tab, into level 1 played by the bot to its result, and back home through the map. Level 1 needs to be open,
/// which it is once any level has been passed: on fresh progress the home menu's Play starts the tutorial instead.
/// </summary>
public static class TourRoute
{
    public const string FirstStop = "first scene";

    /// <summary>Seconds the result panel is shown before the tour leaves it: long enough for the victory's stars.</summary>
    const float ResultSeconds = 5;

    public static IReadOnlyList<TourStop> Stops { get; } =
    [
        TourStop.SceneOpens("home: title", MenuManager.HomeScene),
        TourStop.Tap("home: menu", [HomeMenuBuilder.StartName]),
        TourStop.Tap("map", [HomeMenuBuilder.MenuName, "Play"]),
        TourStop.Tap("map: next page", [LevelMapBuilder.MapName, "Next"]),
        TourStop.Tap("map: previous page", [LevelMapBuilder.MapName, "Pre"]),
        TourStop.Tap("home: back from the map", [LevelMapBuilder.MapName, "Close"]),
        TourStop.Tap("shop: guns", [HomeMenuBuilder.MenuName, "Shop"]),
        TourStop.Tap("shop: wall", [ShopBuilder.ShopName, "Tab" + ShopBuilder.TabCaptions[1]]),
        TourStop.Tap("shop: boosts", [ShopBuilder.ShopName, "Tab" + ShopBuilder.TabCaptions[2]]),
        TourStop.Tap("shop: guns again", [ShopBuilder.ShopName, "Tab" + ShopBuilder.TabCaptions[0]]),
        TourStop.Tap("home: back from the shop", [ShopBuilder.ShopName, "Close"]),
        TourStop.Tap("map: before the level", [HomeMenuBuilder.MenuName, "Play"]),
        TourStop.Tap("level: loading", [LevelMapBuilder.MapName, "Level1"]),
        TourStop.SceneOpens("level: start panel", PlayingSceneBuilder.SceneName),
        TourStop.LevelPlaying("level: play"),
        TourStop.LevelDecided("level: result"),
        TourStop.TapAfter(ResultSeconds, "home: loading after the level", ["VictoryPanel", "Menu"], ["FailUI", "Home"]),
        TourStop.SceneOpens("map after the level", MenuManager.HomeScene),
        TourStop.Tap("home: menu at the end", [LevelMapBuilder.MapName, "Close"]),
        TourStop.End(TourStop.Moment),
    ];
}
