/*
 * Builds the wall tab: one card with the current and next wall, their health, a row of step dots
 * and the buy button. The upgrade data is first added to the scene, then the images and labels are
 * made and handed to a single ShopItemUpgrade, whose Upgrade method the button calls. Looks and
 * Dots both size their arrays by content.UpgradeSteps, so one step index fits either. That array
 * and fortrestLevels must be set and hold at least one entry.
 */
using System.Globalization;
using System.Numerics;
using Gunwall.Art;
using Gunwall.Fortress;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>The wall tab: the wall now and after the next step side by side with their health, a dot per step, and the price.</summary>
public static class ShopWallBuilder
{
    public const string ItemName = "FORTRESS WALL";
    public static readonly Vector2 CardSize = new(760, 488);
    static readonly Vector2 WallSize = new(130, 200);
    const float WallTop = 64;
    /// <summary>
    /// Used as -190 and +190 from the card's middle, which puts the two walls 380 apart with room
    /// for the arrow of 64 between them.
    /// </summary>
    const float WallApart = 190;

    public static ShopTabItems<ShopItemUpgrade> Build(Scene scene, SceneObject shopPanel, FortressContent content, UiPictures pictures)
    {
        // The item reads its upgrades from this scene object, so the template must carry an
        // UpgradeWall component.
        var upgrades = scene.Add(FortressTemplateBuilder.Upgrades(content)).Get<UpgradeWall>()!;
        var panel = UiKit.Node("WallPanel", ShopBuilder.ContentBox(), shopPanel);
        var card = ShopItemKit.Card(panel, "Wall", LayoutBox.At(new Vector2(0.5f, 0), CardSize), pictures);
        var name = ShopItemKit.Caption(card, "Name", "", 12, UiStyle.HeadingSize, UiStyle.Gold);
        var looks = Looks(content);
        var current = Wall(card, "CurrentWall", -WallApart, looks[0]);
        var next = Wall(card, "NextWall", WallApart, looks[0]);
        // Centres the arrow on the walls' height: 64 + (200 - 64) / 2 = 132, so it spans 132 to
        // 196 and its middle, 164, is also the middle of a wall spanning 64 to 264.
        var arrow = UiKit.Picture(card, "Arrow", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(64, 64), new Vector2(0, WallTop + (WallSize.Y - 64) / 2)),
            pictures.ArrowRight, UiStyle.Gold);
        ShopItemKit.Caption(card, "HealthCaption", "HEALTH", WallTop + WallSize.Y + 10, UiStyle.CaptionSize, UiStyle.TextMuted);
        // Rows below the walls follow from their size: the caption sits at 274, the health values
        // at 304 and the dots at 364, so a taller wall pushes them all down.
        float healthTop = WallTop + WallSize.Y + 40;
        var item = card.Add(new ShopItemUpgrade
        {
            upgradeWallParameter = upgrades,
            itemName = ItemName,
            nameTxt = name,
            currentHealthTxt = Health(card, "CurrentHealth", -WallApart, healthTop, UiStyle.Text),
            nextHealthTxt = Health(card, "NextHealth", WallApart, healthTop, UiStyle.Gold),
            currentImg = current,
            nextImg = next,
            arrowImg = arrow,
            wallSprites = looks,
            upgradeDots = Dots(card, content.UpgradeSteps!.Length, healthTop + 60, pictures),
            dotImageOn = pictures.StarFull,
            dotImageOff = pictures.StarEmpty,
        });
        // Made after the item because it needs item.Upgrade as its action; its label then goes
        // back to the item to show the price.
        var buy = ShopItemKit.Buy(card, pictures, item.Upgrade);
        item.coinTxt = buy.Label;
        return new ShopTabItems<ShopItemUpgrade>(panel, [item], [buy]);
    }

    /// <summary>Made with a look so it is drawn untinted; the item sets the step's own look.</summary>
    static Image Wall(SceneObject card, string name, float x, Picture? look) =>
        UiKit.Picture(card, name, LayoutBox.At(new Vector2(0.5f, 0), WallSize, new Vector2(x, WallTop)), look, UiStyle.PanelFill);

    static Label Health(SceneObject card, string name, float x, float top, Color color) =>
        UiKit.Text(card, name, "", UiStyle.HeadingSize, LayoutBox.At(new Vector2(0.5f, 0), new Vector2(240, 44), new Vector2(x, top)), color: color, outline: true);

    /// <summary>The intact wall of each step; steps beyond the last look keep the last look, as on the battlefield.</summary>
    static Picture?[] Looks(FortressContent content)
    {
        var looks = content.fortrestLevels!;
        var sprites = new Picture?[content.UpgradeSteps!.Length];
        for (int i = 0; i < sprites.Length; i++)
        {
            // With five steps and three levels, steps 0 to 4 read levels 0, 1, 2, 2, 2. Without
            // the Min, step 3 would index past the end.
            int look = looks[Math.Min(i, looks.Length - 1)].look;
            // A missing picture leaves null in its slot, so later sprites keep their step's index.
            sprites[i] = GameArt.TryGet(ArtNames.Fortress(look, 0), out var picture) ? picture : null;
        }
        return sprites;
    }

    static Image[] Dots(SceneObject card, int steps, float top, UiPictures pictures)
    {
        // There is one gap fewer than there are dots: five dots take five sizes and four gaps. The
        // exact width lets the row centre as a whole.
        float width = steps * ShopItemKit.DotSize + (steps - 1) * ShopItemKit.DotGap;
        var row = UiKit.Node("Dots", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(width, ShopItemKit.DotSize), new Vector2(0, top)), card);
        var dots = new Image[steps];
        for (int i = 0; i < steps; i++)
        {
            dots[i] = ShopItemKit.Dot(row, "Dot" + (i + 1).ToString(CultureInfo.InvariantCulture), pictures);
            // Replaces the offset that Dot gave, moving each dot right by one size and one gap
            // from the row's start.
            dots[i].Owner.Get<LayoutBox>()!.Offset = new Vector2(i * (ShopItemKit.DotSize + ShopItemKit.DotGap), 0);
        }
        return dots;
    }
}
