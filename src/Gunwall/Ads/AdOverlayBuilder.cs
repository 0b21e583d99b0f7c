/*
 * Assembles the ad screen as one object tree and returns the AdOverlay component that holds its
 * parts. Build makes a canvas root, then a backdrop with two centred panels of equal size, the
 * house ad and the video. The panel builders hand their inner parts back through out parameters,
 * and Build gathers them into AdOverlayWidgets. Nothing here joins a scene: the caller adds the
 * overlay's Owner, which is the root.
 */
using System.Numerics;
using Gunwall.Ads.Desktop;
using Gunwall.Battlefield;
using Gunwall.Home;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Ads;

/// <summary>The simulated networks' screen: the house ad for Gunwall itself and the rewarded video's countdown panel.</summary>
public static class AdOverlayBuilder
{
    public const string ObjectName = "AdOverlay";
    public const string HouseLine = "Wave after wave. One wall. Your gunner.";
    public const string VideoTitle = "REWARDED VIDEO";
    public const string VideoLine = "Watch to the end to earn your coins";
    public const string VideoHint = "Closing early earns nothing";

    static readonly Vector2 PanelSize = new(820, 460);
    static readonly Vector2 CloseSize = new(56, 56);
    static readonly Color Cover = Color.FromHex(0x0a0810f0);

    public static AdOverlay Build(UiPictures pictures)
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Canvas { Order = AdOverlay.CanvasOrder });
        var overlay = new AdOverlay();
        var screen = UiKit.Backdrop("Screen", Cover, root);
        // Starts switched off, which takes both panels with it; hit testing skips inactive
        // children, so the backdrop stops no pointer until it is activated.
        screen.SetActive(false);
        var house = BuildHouseAd(screen, pictures, overlay, out var houseClose);
        var video = BuildVideo(screen, pictures, overlay, out var countdown, out var progress, out var videoClose);
        // The overlay exists before the panels because their close buttons bind to its Close, and
        // it gets its widgets before it is attached to the root.
        overlay.widgets = new AdOverlayWidgets(screen, house, houseClose, video, countdown, progress, videoClose);
        root.Add(overlay);
        // Hangs from the root and not from the backdrop, so the label can show while the ad screen
        // is switched off.
        var gain = UiKit.Text(root, "CoinGain", "", UiStyle.TitleSize, LayoutBox.At(new Vector2(0.5f, 0.5f), new Vector2(240, 64)), color: UiStyle.Gold, outline: true);
        root.Add(new CoinGainFlight { label = gain });
        return overlay;
    }

    static SceneObject BuildHouseAd(SceneObject screen, UiPictures pictures, AdOverlay overlay, out SceneObject close)
    {
        var panel = UiKit.Panel("HouseAd", Centered(PanelSize, Vector2.Zero), pictures, screen);
        AdTag(panel);
        UiKit.Text(panel, "Title", TitleBuilder.Title, UiStyle.TitleSize * 2, Band(80, 130), color: UiStyle.Gold, outline: true);
        UiKit.Text(panel, "Tagline", TitleBuilder.Tagline, UiStyle.HeadingSize, Band(226, 44));
        UiKit.Text(panel, "Line", HouseLine, UiStyle.CaptionSize, Band(290, 30), color: UiStyle.TextMuted);
        var coins = UiKit.Node("Coins", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(200, 48), new Vector2(0, 350), new Vector2(0.5f, 0)), panel);
        for (int i = 0; i < 3; i++)
        {
            // Offsets of -64, 0 and 64 centre the row: three 48-wide coins with gaps of 16 take
            // 176 of the node's 200.
            var place = LayoutBox.At(new Vector2(0.5f, 0.5f), new Vector2(48, 48), new Vector2((i - 1) * 64, 0));
            UiKit.Picture(coins, "Coin", place, pictures.Coin, UiStyle.Gold);
        }
        close = CloseButton(panel, pictures, overlay).Owner;
        return panel;
    }

    static SceneObject BuildVideo(SceneObject screen, UiPictures pictures, AdOverlay overlay,
        out Label countdown, out ProgressBar progress, out Button close)
    {
        var panel = UiKit.Panel("Video", Centered(PanelSize, Vector2.Zero), pictures, screen);
        AdTag(panel);
        UiKit.Text(panel, "Title", VideoTitle, UiStyle.TitleSize, Band(28, 64), color: UiStyle.Gold, outline: true);
        UiKit.Text(panel, "Line", VideoLine, UiStyle.HeadingSize, Band(100, 40));
        // The column runs downwards from the panel's top: the film covers 156 to 346, the bar 362
        // to 382 and the hint 396 to 426, inside the height of 460. Moving one means checking its
        // neighbours.
        var film = UiKit.Node("Film", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(560, 190), new Vector2(0, 156), new Vector2(0.5f, 0)), panel);
        film.Add(new Image { Color = UiStyle.Ink, CatchesPointer = false });
        // Leaves the lowest 50 of the film free for the unit caption, which is anchored to the
        // bottom edge and starts 50 above it.
        countdown = UiKit.Text(film, "Countdown", "", UiStyle.TitleSize * 2, LayoutBox.Stretch(Vector2.Zero, Vector2.One, bottom: 50), color: UiStyle.Gold, outline: true);
        UiKit.Text(film, "Unit", "seconds left", UiStyle.CaptionSize, LayoutBox.Stretch(new Vector2(0, 1), Vector2.One, top: -50, bottom: 14), color: UiStyle.TextMuted);
        progress = UiKit.Bar(panel, "Progress", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(560, 20), new Vector2(0, 362), new Vector2(0.5f, 0)), UiStyle.LoadFill);
        UiKit.Text(panel, "Hint", VideoHint, UiStyle.CaptionSize, Band(396, 30), color: UiStyle.TextMuted);
        close = CloseButton(panel, pictures, overlay);
        return panel;
    }

    /// <summary>
    /// Anchored to the panel's top right corner and moved 14 left and 14 down, mirroring the ad
    /// mark on the left. Both panels' buttons call the same Close.
    /// </summary>
    static Button CloseButton(SceneObject panel, UiPictures pictures, AdOverlay overlay) =>
        UiKit.IconButton(panel, "Close", LayoutBox.At(Vector2.UnitX, CloseSize, new Vector2(-14, 14)), pictures.Close, "X", overlay.Close);

    /// <summary>Real ads carry a mark, so ours does too.</summary>
    static void AdTag(SceneObject panel)
    {
        var tag = UiKit.Node("AdTag", LayoutBox.At(Vector2.Zero, new Vector2(60, 32), new Vector2(14, 14)), panel);
        tag.Add(new Image { Color = UiStyle.GoldDark, CatchesPointer = false });
        UiKit.Text(tag, "Text", "AD", UiStyle.CaptionSize, color: UiStyle.Ink);
    }

    static LayoutBox Centered(Vector2 size, Vector2 offset) => LayoutBox.At(new Vector2(0.5f, 0.5f), size, offset);

    /// <summary>
    /// A strip across the parent, placed by its distance from the top. The anchors span the full
    /// width and SizeDelta takes 96 off it, 48 at each side, so Band(80, 130) in the 820-wide panel
    /// is 724 wide and runs from 80 to 210.
    /// </summary>
    static LayoutBox Band(float top, float height) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, top), SizeDelta = new Vector2(-96, height) };
}
