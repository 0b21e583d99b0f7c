using System.Numerics;
using Gunwall.Art;
using Gunwall.Levels;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Map;

/// <summary>
/// The world's name and stars along the map's foot, left of the page number; and on each page, the path
/// of dots that leads from each level's button to the next one's.
/// </summary>
public static class WorldBannerBuilder
{
    const float DotSize = 12;
    static readonly float[] DotPlaces = [0.4f, 0.6f];

    public static WorldBanner Build(SceneObject panel, LevelMapController map, IReadOnlyList<LevelWave> levels)
    {
        // Level with the page number (44 high, 36 above the foot), left of it; the star chest has the right.
        var name = UiKit.Text(panel, "WorldName", "", UiStyle.CaptionSize, LayoutBox.Stretch(new Vector2(0, 1), new Vector2(0.5f, 1), 24, -80, 110, 36), TextAlign.Left, UiStyle.Gold, outline: true);
        int worlds = LevelMapPages.Worlds(levels);
        var byWorld = new int[worlds][];
        for (int w = 1; w <= worlds; w++) byWorld[w - 1] = [.. LevelMapPages.LevelsOf(levels, w).Select(r => r.level)];
        return name.Owner.Add(new WorldBanner { map = map, levelsByWorld = byWorld, nameTxt = name });
    }

    /// <summary>Dots in the gaps between each level's button and the next one's on the same row, laid before the buttons.</summary>
    public static void Path(SceneObject page, int count, Vector2 pageSize)
    {
        var dot = GameArt.Atlas.SoftDot;
        for (int i = 0; i + 1 < count; i++)
        {
            var from = LevelMapPages.Centre(i, count, pageSize);
            var to = LevelMapPages.Centre(i + 1, count, pageSize);
            if (from.Y != to.Y) continue;
            foreach (float place in DotPlaces)
            {
                UiKit.Picture(page, "PathDot", LayoutBox.At(Vector2.Zero, new Vector2(DotSize), Vector2.Lerp(from, to, place), new Vector2(0.5f)), dot, UiStyle.GoldDark);
            }
        }
    }
}
