/*
 * Builds the guns tab of the shop, one card for each GunType value. For each gun, Build puts an
 * upgrade record into the scene and passes it to Card, which lays out the labels, dots, buy button
 * and lock cover and hands the changing ones to a ShopCharacterUpgrade. That item fills in the
 * numbers on its first frame, so several labels start empty here. Card also adds the item and its
 * button to the returned tab, which the purchase guard later walks by index.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Controls;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>
/// The guns tab: one card per gun with its gunner, its damage now and next, a dot per step, the price and,
/// until its unlock level is passed, a lock cover that takes the pointer off the card.
/// </summary>
public static class ShopGunsBuilder
{
    public const string RecordsName = "GunRecords";
    public static readonly Vector2 CardSize = new(208, 488);
    /// <summary>
    /// Card width 208 plus a gap of 20. The fifth card ends at 4 * 228 + 208 = 1120, which is the
    /// content box's width: the panel's 1180 less 30 on either side. A wider card or step would run
    /// past it.
    /// </summary>
    const float CardStep = 228;
    const float PictureHeight = 110;

    /// <summary>
    /// Indexed by the number of the GunType, so the order must follow the enum, and a new gun needs
    /// a title here or Title throws.
    /// </summary>
    static readonly string[] Titles = ["Pistol", "Dual Pistols", "SMG", "Shotgun", "Machine Gun"];

    public static string Title(GunType type) => Titles[(int)type];

    public static ShopTabItems<ShopCharacterUpgrade> Build(Scene scene, SceneObject shopPanel, GunsContent content, UiPictures pictures)
    {
        // The records hang on their own scene object rather than on the cards; a card's item only
        // refers to its record, and buying a step changes that record.
        var records = scene.Add(new SceneObject(RecordsName));
        var panel = UiKit.Node("GunsPanel", ShopBuilder.ContentBox(), shopPanel);
        // Starts with empty lists, which Card fills while the loop runs.
        var tab = new ShopTabItems<ShopCharacterUpgrade>(panel, [], []);
        foreach (var type in Enum.GetValues<GunType>())
        {
            var holder = new SceneObject(GunNames.Name(type));
            var record = holder.Add(GunnerTemplateBuilder.Record(content.For(type)));
            records.AddChild(holder);
            // The enum value, not a loop counter, sets the column: gun 2 stands at 2 * 228 = 456.
            var box = LayoutBox.At(Vector2.Zero, CardSize, new Vector2((int)type * CardStep, 0));
            Card(panel, record, box, pictures, tab);
        }
        return tab;
    }

    static void Card(SceneObject panel, UpgradedCharacterParameter record, LayoutBox box, UiPictures pictures, ShopTabItems<ShopCharacterUpgrade> tab)
    {
        var card = ShopItemKit.Card(panel, "Gun" + GunNames.Name(record.gunType), box, pictures);
        ShopItemKit.Caption(card, "Name", Titles[(int)record.gunType], 12, UiStyle.HeadingSize, UiStyle.Gold);
        GunPicture(card, record.gunType);
        ShopItemKit.Caption(card, "DamageCaption", "DAMAGE", 196, UiStyle.CaptionSize, UiStyle.TextMuted);
        // The two damage labels share one strip, 228 to 268 below the card's top, split at the
        // middle. With both vertical anchors on the top edge, the bottom inset is negative to
        // reach downwards.
        var current = UiKit.Text(card, "CurrentDamage", "", UiStyle.HeadingSize,
            LayoutBox.Stretch(Vector2.Zero, new Vector2(0.5f, 0), 8, 228, 0, -268), outline: true);
        var next = UiKit.Text(card, "NextDamage", "", UiStyle.HeadingSize,
            LayoutBox.Stretch(new Vector2(0.5f, 0), new Vector2(1, 0), 0, 228, 8, -268), color: UiStyle.Gold, outline: true);
        // The strip is exactly one dot high, from 290 to 290 + 26. It holds only the first dot;
        // the item copies that dot under this row for the remaining steps.
        var row = UiKit.Node("Dots", LayoutBox.Stretch(Vector2.Zero, new Vector2(1, 0), 8, 290, 8, -290 - ShopItemKit.DotSize), card);
        row.Add(new DotRow { size = ShopItemKit.DotSize, gap = ShopItemKit.DotGap });
        var dot = ShopItemKit.Dot(row, "Dot", pictures);
        var item = card.Add(new ShopCharacterUpgrade
        {
            characterID = record,
            currentRangeDamage = current,
            upgradeRangeDamageStep = next,
            dot = dot.Owner,
            dotHoder = row,
            dotImageOn = pictures.StarFull,
            dotImageOff = pictures.StarEmpty,
        });
        // The order is forced: the button needs the item's Upgrade as its handler, so the item is
        // made first and gets its price label and cover afterwards, before its first frame uses
        // them.
        var buy = ShopItemKit.Buy(card, pictures, item.Upgrade);
        item.price = buy.Label;
        item.lockedObj = LockCover(card, pictures, item, Titles[(int)record.gunType]);
        // Item and button are added as a pair, which keeps both lists in step: index i is the same
        // gun in each.
        tab.Items.Add(item);
        tab.Buys.Add(buy);
    }

    /// <summary>The gunner holding the gun, at the picture's own proportions.</summary>
    static void GunPicture(SceneObject card, GunType gun)
    {
        bool found = GameArt.TryGet(ArtNames.Gunner(GunNames.Name(gun)), out var picture);
        // Width follows from the fixed height of 110 and the picture's ratio, capped at 208 - 16 =
        // 192 to stay inside the card. A picture 3 wide and 2 high gets 165; a ratio of 2 would
        // give 220 and is cut to 192. With no picture the box is a 110 square.
        float width = found ? Math.Min(CardSize.X - 16, PictureHeight * picture.WorldSize.X / picture.WorldSize.Y) : PictureHeight;
        UiKit.Picture(card, "Picture", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(width, PictureHeight), new Vector2(0, 70)),
            found ? picture : null, UiStyle.ButtonFill);
    }

    /// <summary>Covers the whole card, so neither its buy button nor anything under it takes a press.</summary>
    static SceneObject LockCover(SceneObject card, UiPictures pictures, ShopCharacterUpgrade item, string title)
    {
        var cover = UiKit.Node("Locked", new LayoutBox(), card);
        // Opaque: the numbers of a gun not yet for sale must not show through.
        cover.Add(new Image { Color = UiStyle.LockCover with { A = 255 } });
        // A player still sees which gun the level opens.
        ShopItemKit.Caption(cover, "LockedName", title, 12, UiStyle.HeadingSize, UiStyle.TextMuted);
        UiKit.Picture(cover, "Lock", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(64, 64), new Vector2(0, 150)), pictures.Lock, UiStyle.PanelRim);
        ShopItemKit.Caption(cover, "PassLevel", "PASS LEVEL", 236, UiStyle.CaptionSize, UiStyle.TextMuted);
        // Left empty because the item writes its unlock level here on its first frame, when it
        // also decides whether the cover shows: a gun with unlock level 5 is covered at LevelPass
        // 4 and open at 5.
        item.unlockAtLevelTxt = ShopItemKit.Caption(cover, "UnlockLevel", "", 266, UiStyle.TitleSize, UiStyle.Gold);
        return cover;
    }
}
