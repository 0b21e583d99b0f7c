using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Ads;

/// <summary>The two rewarded-video buttons in the game's look, ready to be placed on any panel.</summary>
public static class RewardedOfferBuilder
{
    public const string OfferName = "VideoOffer";
    public const string GiftName = "GiftVideo";
    public const string GiftCaption = "FREE COINS";

    /// <summary>Fits <see cref="BuildOffer"/>'s entry: the reward line and the watch button side by side.</summary>
    public static readonly Vector2 OfferSize = new(460, 64);

    /// <summary>Fits <see cref="BuildGift"/>'s button and its reward badge.</summary>
    public static readonly Vector2 GiftSize = new(420, 64);

    const float WatchWidth = 150;
    const float BadgeWidth = 110;

    /// <summary>An offer entry: "+5" with a watch button while a video is ready, else "NO AD AVAILABLE NOW!".</summary>
    public static WatchVideoItem BuildOffer(SceneObject parent, LayoutBox box, UiPictures pictures)
    {
        var entry = UiKit.Node(OfferName, box, parent);
        entry.Add(new Image { Color = UiStyle.PanelInner, CatchesPointer = false });
        var item = entry.Add(new WatchVideoItem());
        item.rewardedTxt = UiKit.Text(entry, "Reward", WatchVideoItem.NoAdText, UiStyle.CaptionSize,
            LayoutBox.Stretch(Vector2.Zero, Vector2.One, 16, 0, WatchWidth + 16, 0), TextAlign.Left, UiStyle.Gold, outline: true);
        var watch = UiKit.Button(entry, "Watch", "Watch", LayoutBox.At(new Vector2(1, 0.5f), new Vector2(WatchWidth, 52), new Vector2(-6, 0)),
            pictures, UiStyle.ButtonGo, item.WatchVideoAd, pictures.Play);
        item.but = watch.Owner;
        watch.Owner.SetActive(false);
        return item;
    }

    /// <summary>A gift button with its reward badge, shown only while a video is ready.</summary>
    public static GiftVideoAd BuildGift(SceneObject parent, LayoutBox box, UiPictures pictures)
    {
        var holder = UiKit.Node(GiftName, box, parent);
        var gift = holder.Add(new GiftVideoAd());
        var shown = UiKit.Node("Button", new LayoutBox(), holder);
        UiKit.Button(shown, "Watch", GiftCaption, LayoutBox.Stretch(Vector2.Zero, Vector2.One, right: BadgeWidth + 8), pictures, UiStyle.ButtonGo, gift.WatchVideoAd, pictures.Play);
        var badge = UiKit.Panel("Badge", LayoutBox.At(new Vector2(1, 0.5f), new Vector2(BadgeWidth, GiftSize.Y)), pictures, shown, catchesPointer: false);
        UiKit.Picture(badge, "Coin", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(36, 36), new Vector2(10, 0)), pictures.Coin, UiStyle.Gold);
        gift.rewardedTxt = UiKit.Text(badge, "Amount", "", UiStyle.HeadingSize, LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 50), TextAlign.Left, UiStyle.Gold, outline: true);
        gift.button = shown;
        shown.SetActive(false);
        return gift;
    }
}
