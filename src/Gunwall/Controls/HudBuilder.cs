/*
 * Builds the in-play HUD as a tree of objects in code and returns it hidden, with handles to the
 * parts that other code fills or drives. Build adds the Hud behaviour to the root first, then
 * hands it to one helper per panel, which lays the panel out and stores its bar or label in the
 * Hud field that play updates. Tree order also decides what lies on top, so the move area goes in
 * before the panels. The slots for the gunner's controls stay empty nodes here.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;
using Gunwall.Widgets;

namespace Gunwall.Controls;

/// <summary>
/// The in-play HUD at 1280×720: fortress health and ammunition top left, the wave bar top centre, coins and
/// pause top right, the two hints mid-screen, and empty slots for the gunner's controls: the move area under
/// everything, a bottom bar (gun chooser, zones) and a right column (speed, boost, grenade, rocket).
/// </summary>
public static class HudBuilder
{
    public const string TouchHint = "Click the field to aim at the enemies";
    public const string CoinHint = "Click the coins to pick them up";

    /// <summary>
    /// Sets the width of the right column as well as the height and pitch of its slots, so a change
    /// here moves the whole column.
    /// </summary>
    public static readonly Vector2 SlotSize = new(100, 84);

    const float CaptionWidth = 64;
    const float SlotGap = 20;

    /// <summary>Builds the HUD detached and hidden, for the in-game menu's canvas (see <see cref="MenuPanelsBuilder"/>); the pause button calls <paramref name="onPause"/>.</summary>
    public static HudObjects Build(UiPictures pictures, Action onPause)
    {
        var root = UiKit.Node("HUD", new LayoutBox());
        var moveArea = UiKit.Node("MoveArea", new LayoutBox(), root);
        // Hud skips a field that is null, so a helper that forgot its assignment would leave that
        // display blank without an error.
        var hud = root.Add(new Hud());
        BuildFortress(root, hud, pictures);
        BuildAmmunition(root, hud, pictures);
        BuildWave(root, hud, pictures);
        BuildCoins(root, hud, pictures);
        var boss = BossBarBuilder.Build(root, pictures);
        // Ends 16 + 64 = 80 from the right edge; the coin panel begins at 92, which leaves 12
        // between them.
        var pause = UiKit.IconButton(root, "PauseButton", LayoutBox.At(new Vector2(1, 0), new Vector2(64, 64), new Vector2(-16, 12)), pictures.Pause, "II", onPause);
        // Hud.OnFirstFrame hides the coin hint and keeps this one only in level 1 of world 1. The
        // tops are 80 apart and a hint is 60 high, so both can show without overlapping.
        hud.helperTouch = Hint(root, "HelperTouch", TouchHint, 250, pictures);
        hud.helperGetCoin = Hint(root, "HelperGetCoin", CoinHint, 330, pictures);
        // Anchored to both bottom corners, it takes the canvas's full width and SizeDelta adds 0
        // to that; the pivot on the bottom edge makes its height of 104 grow upwards.
        var bottom = UiKit.Node("BottomBar", new LayoutBox { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, 104) }, root);
        // Five gun buttons fill this width exactly: four steps of 98 plus a last button of 88 make
        // 480.
        var guns = UiKit.Node("GunChooser", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(480, 92), new Vector2(330, 0)), bottom);
        var zones = UiKit.Node("Zones", LayoutBox.At(new Vector2(1, 0.5f), new Vector2(290, 92), new Vector2(-124, 0)), bottom);
        // Four slots and three gaps: 4 * 84 + 3 * 20 = 396. Another slot needs both counts raised.
        var column = UiKit.Node("RightColumn", LayoutBox.At(new Vector2(1, 0), new Vector2(SlotSize.X, 4 * SlotSize.Y + 3 * SlotGap), new Vector2(-12, 92)), root);
        root.SetActive(false);
        return new HudObjects(root, hud, pause, moveArea, bottom, guns, zones, column,
            Speed: ColumnSlot(column, "Speed", 0),
            Boost: ColumnSlot(column, "Boost", 1),
            Grenade: ColumnSlot(column, "Grenade", 2),
            Rocket: ColumnSlot(column, "Rocket", 3),
            Boss: boss);
    }

    /// <summary>
    /// The health text is a child of the bar, so it lies over the fill and moves with it. It stays
    /// empty until the first UpdateHealthbar call.
    /// </summary>
    static void BuildFortress(SceneObject root, Hud hud, UiPictures pictures)
    {
        var panel = UiKit.Panel("FortressPanel", LayoutBox.At(Vector2.Zero, new Vector2(380, 56), new Vector2(16, 12)), pictures, root, catchesPointer: false);
        UiKit.Picture(panel, "Heart", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(32, 32), new Vector2(14, 0)), pictures.Heart, UiStyle.HealthFill);
        var bar = UiKit.Bar(panel, "HealthBar", LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 56, top: 14, right: 14, bottom: 14), UiStyle.HealthFill);
        hud.healthSlider = bar;
        hud.health = UiKit.Text(bar.Owner, "HealthText", "", UiStyle.HudSize, outline: true);
    }

    /// <summary>
    /// The text is filled by Hud.OnFrame once the game manager has a gunner.
    /// </summary>
    static void BuildAmmunition(SceneObject root, Hud hud, UiPictures pictures)
    {
        var panel = UiKit.Panel("AmmoPanel", LayoutBox.At(Vector2.Zero, new Vector2(220, 44), new Vector2(16, 76)), pictures, root, catchesPointer: false);
        UiKit.Text(panel, "Caption", "AMMO", UiStyle.CaptionSize, Caption(), TextAlign.Left, UiStyle.Gold);
        hud.bulletTxt = UiKit.Text(panel, "AmmoText", "", UiStyle.HudSize, LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: CaptionWidth + 20, right: 14), TextAlign.Right, outline: true);
    }

    /// <summary>
    /// The bar starts at 64 + 20 = 84, just past the caption, which ends at 14 + 64 = 78.
    /// </summary>
    static void BuildWave(SceneObject root, Hud hud, UiPictures pictures)
    {
        var panel = UiKit.Panel("WavePanel", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(420, 48), new Vector2(0, 12)), pictures, root, catchesPointer: false);
        UiKit.Text(panel, "Caption", "WAVE", UiStyle.CaptionSize, Caption(), TextAlign.Left, UiStyle.Gold);
        hud.enemyWavePercentSlider = UiKit.Bar(panel, "WaveBar", LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: CaptionWidth + 20, top: 15, right: 16, bottom: 15), UiStyle.WaveFill);
    }

    static void BuildCoins(SceneObject root, Hud hud, UiPictures pictures)
    {
        var panel = UiKit.Panel("CoinPanel", LayoutBox.At(new Vector2(1, 0), new Vector2(190, 48), new Vector2(-92, 12)), pictures, root, catchesPointer: false);
        UiKit.Picture(panel, "Coin", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(32, 32), new Vector2(12, 0)), pictures.Coin, UiStyle.Gold);
        hud.coinTxt = UiKit.Text(panel, "CoinText", "", UiStyle.HudSize, LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 56, right: 14), TextAlign.Right, outline: true);
    }

    /// <summary>
    /// Lets the pointer through, so a click on the hint still reaches the move area beneath it.
    /// </summary>
    static SceneObject Hint(SceneObject root, string name, string text, float top, UiPictures pictures)
    {
        var hint = UiKit.Panel(name, LayoutBox.At(new Vector2(0.5f, 0), new Vector2(520, 60), new Vector2(0, top)), pictures, root, catchesPointer: false);
        UiKit.Text(hint, "Text", text, UiStyle.HudSize, outline: true);
        return hint;
    }

    /// <summary>A small caption at the left of a HUD panel.</summary>
    static LayoutBox Caption() => LayoutBox.At(new Vector2(0, 0.5f), new Vector2(CaptionWidth, 24), new Vector2(14, 0));

    /// <summary>
    /// Offsets count down from the column's top: index 2 lies at 2 * (84 + 20) = 208.
    /// </summary>
    static SceneObject ColumnSlot(SceneObject column, string name, int index) =>
        UiKit.Node(name, LayoutBox.At(Vector2.Zero, SlotSize, new Vector2(0, index * (SlotSize.Y + SlotGap))), column);
}
