using Gunwall.Art;
using Gunwall.Levels;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Map;

/// <summary>Which battlefield stands for a world on the map: the one most of its levels are fought on.</summary>
public static class WorldPictures
{
    public static string ThemeOf(IReadOnlyList<LevelWave> worldLevels)
    {
        var counts = new Dictionary<string, int>();
        string best = ArtNames.Meadow;
        int most = 0;
        foreach (var record in worldLevels)
        {
            if (record.backgroundSprite is not { } theme || !ArtNames.Themes.Contains(theme)) continue;
            int count = counts[theme] = counts.GetValueOrDefault(theme) + 1;
            // On a tie, the battlefield that reached the count first stays.
            if (count > most) (best, most) = (theme, count);
        }
        return best;
    }

    public static Picture? PictureOf(IReadOnlyList<LevelWave> worldLevels) =>
        GameArt.TryGet(ArtNames.WorldPicture(ThemeOf(worldLevels)), out var picture) ? picture : null;
}
