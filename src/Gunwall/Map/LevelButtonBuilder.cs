using System.Globalization;
using System.Numerics;
using Gunwall.Levels;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Map;

/// <summary>
/// One level button of the map: a face with the number over a mark (lock or play sign), a gold rim on the
/// next level, and a row of three small stars beneath.
/// </summary>
public static class LevelButtonBuilder
{
    public const float FaceSize = 104;
    public const float StarSize = 26;
    const float StarGap = 6;
    const float MarkSize = 30;
    const float RimWidth = 5;

    public static Vector2 Size => new(FaceSize, FaceSize + StarGap + StarSize);

    // Locked levels look greyed, yet their lock stays easy to see.
    static readonly Color LockedTint = new(165, 165, 175);

    public static Level Build(SceneObject page, LevelWave record, Vector2 centre, UiPictures pictures)
    {
        string number = record.level.ToString(CultureInfo.InvariantCulture);
        var node = UiKit.Node("Level" + number, LayoutBox.At(Vector2.Zero, Size, centre, new Vector2(0.5f, 0.5f)), page);
        var face = UiKit.Node("Face", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(FaceSize, FaceSize)), node);
        face.Add(pictures.Button is { } look ? new Image { Picture = look, Sliced = true, Color = UiStyle.ButtonFill } : new Image { Color = UiStyle.ButtonFill });
        var label = UiKit.Text(face, "Number", number, UiStyle.TitleSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(FaceSize, 64), new Vector2(0, 4)), outline: true);
        var lockMark = Mark(face, "Lock", pictures.Lock, fallback: UiStyle.PanelRim);
        var open = OpenMark(face, pictures);
        var stars = StarRow(node, pictures, out var earned);
        var level = node.Add(new Level
        {
            world = record.world,
            level = record.level,
            numberTxt = label,
            imgLock = lockMark,
            imgOpen = open,
            starGroup = stars,
            star1 = earned[0],
            star2 = earned[1],
            star3 = earned[2],
        });
        var button = node.Add(new Button { DisabledTint = LockedTint });
        button.Clicked += level.Play;
        return level;
    }

    /// <summary>A small sign under the number; <paramref name="tint"/> colours a picture, <paramref name="fallback"/> stands in for a missing one.</summary>
    static SceneObject Mark(SceneObject face, string name, Picture? picture, Color fallback, Color? tint = null)
    {
        var image = UiKit.Picture(face, name, LayoutBox.At(new Vector2(0.5f, 1), new Vector2(MarkSize, MarkSize), new Vector2(0, -6)), picture, fallback);
        if (picture is not null && tint is { } colour) image.Color = colour;
        return image.Owner;
    }

    /// <summary>A gold rim round the face with a play sign where locked levels show their lock.</summary>
    static SceneObject OpenMark(SceneObject face, UiPictures pictures)
    {
        var open = UiKit.Node("Open", new LayoutBox(), face);
        Rim(open, "RimTop", LayoutBox.Stretch(Vector2.Zero, new Vector2(1, 0), bottom: -RimWidth));
        Rim(open, "RimBottom", LayoutBox.Stretch(new Vector2(0, 1), Vector2.One, top: -RimWidth));
        Rim(open, "RimLeft", LayoutBox.Stretch(Vector2.Zero, new Vector2(0, 1), top: RimWidth, right: -RimWidth, bottom: RimWidth));
        Rim(open, "RimRight", LayoutBox.Stretch(new Vector2(1, 0), Vector2.One, left: -RimWidth, top: RimWidth, bottom: RimWidth));
        Mark(open, "Go", pictures.Play, fallback: UiStyle.Gold, tint: UiStyle.Gold);
        return open;
    }

    static void Rim(SceneObject open, string name, LayoutBox box) =>
        UiKit.Node(name, box, open).Add(new Image { Color = UiStyle.Gold, CatchesPointer = false });

    /// <summary>Three dim star places, each with its earned star over it.</summary>
    static SceneObject StarRow(SceneObject node, UiPictures pictures, out SceneObject[] earned)
    {
        var row = UiKit.Node("Stars", LayoutBox.At(new Vector2(0.5f, 1), new Vector2(3 * StarSize + 2 * StarGap, StarSize)), node);
        earned = new SceneObject[3];
        for (int i = 0; i < earned.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var slot = UiKit.Node("StarSlot" + n, LayoutBox.At(Vector2.Zero, new Vector2(StarSize, StarSize), new Vector2(i * (StarSize + StarGap), 0)), row);
            slot.Add(new Image { Picture = pictures.StarEmpty, Color = pictures.StarEmpty is null ? UiStyle.StarEmpty : Color.White, CatchesPointer = false });
            earned[i] = UiKit.Picture(slot, "Star" + n, new LayoutBox(), pictures.StarFull, UiStyle.Gold).Owner;
        }
        return row;
    }
}
