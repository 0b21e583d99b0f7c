/*
 * Builds the title panel and the main menu under a given root, and wires their buttons to the
 * controller's methods or to the shop action passed in. BuildStart and BuildMenu are separate
 * steps that leave showing and hiding to the controller. BuildMenu stacks its buttons through Row
 * and returns them with the coin label, so other code can reach what was built. CoinDisplay only
 * creates the counter, and its number has to be set from outside.
 */
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;
using Gunwall.Widgets;

namespace Gunwall.Home;

/// <summary>The home scene's title panel, tapped anywhere to go on, and its main menu: a column of buttons under the title, the coins in the corner.</summary>
public static class HomeMenuBuilder
{
    public const string StartName = "StartUI";
    public const string MenuName = "MenuScene";
    public const string TapToStart = "Click to start";

    static readonly Vector2 ButtonSize = new(320, 68);
    const float ColumnTop = 236;
    /// <summary>
    /// Distance between the tops of two rows; with buttons 68 high it leaves a gap of 16.
    /// </summary>
    const float RowStep = 84;

    public static Button BuildStart(SceneObject root, MainMenuHomeScene home)
    {
        var start = UiKit.Backdrop(StartName, UiStyle.Backdrop with { A = 60 }, root);
        // The button sits on the backdrop object itself, so the whole panel takes the click;
        // HomeKeys adds the Enter and Space keys to this same object through the button's owner.
        var button = start.Add(new Button());
        button.Clicked += home.OpenMenuScene;
        TitleBuilder.AddTitle(start, 150);
        UiKit.Text(start, "TapToStart", TapToStart, UiStyle.HeadingSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(400, 44), new Vector2(0, 470), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        return button;
    }

    /// <summary>The main menu; the shop's and the tutorial's buttons only where there is a shop or a tutorial to open.</summary>
    public static HomeMenuPanel BuildMenu(SceneObject root, UiPictures pictures, MainMenuHomeScene home, Action? openShop, bool hasTutorial, bool developer)
    {
        var menu = UiKit.Node(MenuName, new LayoutBox(), root);
        UiKit.Text(menu, "Title", TitleBuilder.Title, UiStyle.TitleSize * 2,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(700, 130), new Vector2(0, 84), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        // The row number advances only when a button is built, because the untaken branch of each
        // conditional never runs its row++. With shop and tutorial, Exit lands in row 4 at 236 + 4
        // * 84 = 572; with neither, it moves up to row 2 at 404, leaving no hole.
        int row = 0;
        var play = UiKit.Button(menu, "Play", "Play", Row(row++), pictures, UiStyle.ButtonGo, home.Play, pictures.Play);
        var shop = openShop is null ? null : UiKit.Button(menu, "Shop", "Shop", Row(row++), pictures, UiStyle.ButtonFill, openShop, pictures.Coin);
        var settings = UiKit.Button(menu, "Settings", "Settings", Row(row++), pictures, UiStyle.ButtonFill, () => home.Setting(true), pictures.SoundOn);
        var tutorial = hasTutorial ? UiKit.Button(menu, "Tutorial", "Tutorial", Row(row++), pictures, UiStyle.ButtonFill, home.Tutorial, pictures.Next) : null;
        var exit = UiKit.Button(menu, "Exit", "Exit", Row(row), pictures, UiStyle.HealthFill, home.ExitGame, pictures.Close);
        var coins = CoinDisplay(menu, pictures, LayoutBox.At(new Vector2(1, 0), new Vector2(220, 64), new Vector2(-24, 20)));
        // Null outside developer mode, and the panel record carries that null on.
        var test = HomeTestButtonsBuilder.Build(menu, pictures, home, developer);
        return new HomeMenuPanel(menu, play, shop, settings, tutorial, exit, coins, test);
    }

    static LayoutBox Row(int index) =>
        LayoutBox.At(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, ColumnTop + index * RowStep), new Vector2(0.5f, 0));

    /// <summary>The balance in a small framed box; every coin counter of the home scene looks the same.</summary>
    public static Label CoinDisplay(SceneObject parent, UiPictures pictures, LayoutBox place)
    {
        var box = UiKit.Panel("Coins", place, pictures, parent, catchesPointer: false);
        UiKit.Picture(box, "CoinIcon", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(14, 0)), pictures.Coin, UiStyle.Gold);
        // The left inset of 62 clears the icon: 14 offset, 40 width and 8 of space. The "0" stands
        // until the returned label is given a balance.
        return UiKit.Text(box, "CoinText", "0", UiStyle.HeadingSize, LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 62, right: 14),
            TextAlign.Right, UiStyle.Gold, outline: true);
    }
}
