using System.Globalization;
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Levels;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Map;

/// <summary>
/// The level map panel of the home scene: a heading, one page of level buttons per world on a strip, the page
/// label between the arrows, a close button and, for developers only, the unlock-all test button.
/// </summary>
public static class LevelMapBuilder
{
    public const string MapName = "MapUI";
    public const string UnlockName = "UnlockAll";
    public const string Heading = "SELECT LEVEL";

    /// <summary>A page a whole screen apart from the next, so the pages beside the shown one lie off the screen.</summary>
    public const float PageStep = 1280;

    static readonly Vector2 PanelSize = new(1100, 640);
    const float ArrowSize = 72;
    const float ViewMargin = 120;
    const float ViewTop = 100;
    const float ViewBottom = 100;
    static readonly Vector2 PageSize = new(PanelSize.X - 2 * ViewMargin, PanelSize.Y - ViewTop - ViewBottom);


    /// <summary>Builds the map, hidden, under <paramref name="root"/>; <paramref name="close"/> runs on the close button.</summary>
    public static LevelMap Build(SceneObject root, IReadOnlyList<LevelWave> levels, UiPictures pictures, AudioClip? music, Action close, bool developer)
    {
        var map = UiKit.Backdrop(MapName, UiStyle.Backdrop, root);
        var panel = UiKit.Panel("Panel", LayoutBox.At(new Vector2(0.5f, 0.5f), PanelSize), pictures, map);
        UiKit.Text(panel, "Heading", Heading, UiStyle.TitleSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(600, 64), new Vector2(0, 20)), color: UiStyle.Gold, outline: true);
        var closeButton = UiKit.IconButton(panel, "Close", LayoutBox.At(new Vector2(1, 0), new Vector2(56, 56), new Vector2(-20, 20)), pictures.Close, "X", close);
        var view = UiKit.Node("View", LayoutBox.Stretch(Vector2.Zero, Vector2.One, ViewMargin, ViewTop, ViewMargin, ViewBottom), panel);
        var strip = UiKit.Node("Strip", new LayoutBox(), view);
        int worlds = LevelMapPages.Worlds(levels);
        var buttons = new List<Level>();
        for (int w = 1; w <= worlds; w++) buttons.AddRange(BuildPage(strip, levels, w, pictures));
        // The endless siege has the page after the last world's.
        var siegePage = UiKit.Node("Endless", new LayoutBox { Offset = new Vector2(worlds * PageStep, 0) }, strip);
        EndlessSiegeButtonBuilder.Build(siegePage, pictures, PageSize);
        int pages = worlds + 1;
        var label = UiKit.Text(panel, "WorldText", "1/" + pages.ToString(CultureInfo.InvariantCulture), UiStyle.HeadingSize,
            LayoutBox.At(new Vector2(0.5f, 1), new Vector2(200, 44), new Vector2(0, -36)), outline: true);
        var controller = panel.Add(new LevelMapController
        {
            BlockLevel = strip.Get<LayoutBox>(),
            howManyBlocks = pages,
            step = PageStep,
            worldTxt = label,
            music = music,
        });
        WorldBannerBuilder.Build(panel, controller, levels);
        float arrowTop = ViewTop + (PanelSize.Y - ViewTop - ViewBottom - ArrowSize) / 2;
        var pre = UiKit.IconButton(panel, "Pre", LayoutBox.At(Vector2.Zero, new Vector2(ArrowSize, ArrowSize), new Vector2(24, arrowTop)), pictures.ArrowLeft, "<", controller.Pre);
        var next = UiKit.IconButton(panel, "Next", LayoutBox.At(new Vector2(1, 0), new Vector2(ArrowSize, ArrowSize), new Vector2(-24, arrowTop)), pictures.ArrowRight, ">", controller.Next);
        // Players never see it: it is not even built outside developer mode.
        var unlock = developer
            ? UiKit.Button(panel, UnlockName, "Unlock", LayoutBox.At(new Vector2(1, 0), new Vector2(150, 52), new Vector2(-86, 22)), pictures, UiStyle.GoldDark, controller.UnlockAllLevels)
            : null;
        var chest = StarChestBuilder.Build(panel, pictures);
        map.SetActive(false);
        return new LevelMap(map, controller, buttons, pre, next, closeButton, unlock) { Chest = chest };
    }

    static List<Level> BuildPage(SceneObject strip, IReadOnlyList<LevelWave> levels, int world, UiPictures pictures)
    {
        var page = UiKit.Node("World" + world.ToString(CultureInfo.InvariantCulture), new LayoutBox { Offset = new Vector2((world - 1) * PageStep, 0) }, strip);
        var records = LevelMapPages.LevelsOf(levels, world);
        // The world's picture fills the page, behind its path and buttons.
        if (WorldPictures.PictureOf(records) is { } picture) page.Add(new Image { Picture = picture, CatchesPointer = false });
        WorldBannerBuilder.Path(page, records.Count, PageSize);
        var buttons = new List<Level>(records.Count);
        for (int i = 0; i < records.Count; i++) buttons.Add(LevelButtonBuilder.Build(page, records[i], LevelMapPages.Centre(i, records.Count, PageSize), pictures));
        return buttons;
    }
}
