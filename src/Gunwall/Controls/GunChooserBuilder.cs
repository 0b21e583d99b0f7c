using System.Numerics;
using Gunwall.Art;
using Gunwall.Guns;
using Gunwall.Player;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Controls;

/// <summary>The gun chooser: one button per gun in the roster's order, showing its gunner and its switch price or its lock.</summary>
public static class GunChooserBuilder
{
    public static readonly Vector2 ButtonSize = new(88, 92);
    const float Spacing = 98;
    const float IconHeight = 40;

    /// <summary>Two lines of caption text fit under the picture ("Unlock" over "lv 3").</summary>
    const float PriceBand = 48;

    /// <summary>The button of a gun is named "Gun" and the gun, e.g. "GunShotgun".</summary>
    public static string ButtonName(GunType gun) => "Gun" + GunNames.Name(gun);

    public static List<GunChooserBar> Build(SceneObject slot, CharacterManager roster, UiPictures pictures)
    {
        var choosers = new List<GunChooserBar>();
        for (int i = 0; i < roster.Players.Length; i++)
        {
            var record = roster.Players[i].upgradedCharacterID;
            var node = UiKit.Node(ButtonName(record.gunType), LayoutBox.At(Vector2.Zero, ButtonSize, new Vector2(i * Spacing, 0)), slot);
            node.Add(pictures.Button is { } frame ? new Image { Picture = frame, Sliced = true, Color = UiStyle.PanelInner } : new Image { Color = UiStyle.PanelInner });
            var button = node.Add(new Button());
            var icon = GunIcon(node, record.gunType);
            var price = UiKit.Text(node, "Price", "", UiStyle.CaptionSize,
                LayoutBox.Stretch(new Vector2(0, 1), Vector2.One, left: 2, top: -PriceBand, right: 2), outline: true);
            price.Wrap = true;
            var chooser = node.Add(new GunChooserBar { gunParameter = record, price = price, iconImg = icon });
            button.Clicked += chooser.SetCharacter;
            choosers.Add(chooser);
        }
        return choosers;
    }

    /// <summary>The gunner holding that gun, at the picture's own proportions.</summary>
    static Image GunIcon(SceneObject node, GunType gun)
    {
        var hasPicture = GameArt.TryGet(ArtNames.Gunner(GunNames.Name(gun)), out var picture);
        float width = hasPicture ? IconHeight * picture.WorldSize.X / picture.WorldSize.Y : IconHeight;
        var box = LayoutBox.At(new Vector2(0.5f, 0), new Vector2(width, IconHeight), new Vector2(0, ControlKit.Margin));
        return UiKit.Node("Icon", box, node).Add(new Image { Picture = hasPicture ? picture : null, Color = hasPicture ? Color.White : UiStyle.ButtonFill, CatchesPointer = false });
    }
}
