using System.Numerics;
using Gunwall.Levels;

namespace Gunwall.Map;

/// <summary>How the level records fall into the map's pages, and where each button sits on its page.</summary>
public static class LevelMapPages
{
    public const int Columns = 5;

    /// <summary>One page per world up to the highest world any level names; at least one page.</summary>
    public static int Worlds(IReadOnlyList<LevelWave> levels)
    {
        int worlds = 1;
        foreach (var record in levels) worlds = Math.Max(worlds, record.world);
        return worlds;
    }

    public static List<LevelWave> LevelsOf(IReadOnlyList<LevelWave> levels, int world)
    {
        var found = new List<LevelWave>();
        foreach (var record in levels)
        {
            if (record.world == world) found.Add(record);
        }
        return found;
    }

    /// <summary>The centre of the <paramref name="index"/>th of <paramref name="count"/> buttons: rows of five, every row and the whole grid centred; a page holds up to three rows.</summary>
    public static Vector2 Centre(int index, int count, Vector2 page)
    {
        int rows = (count + Columns - 1) / Columns;
        int row = index / Columns;
        int inRow = Math.Min(Columns, count - row * Columns);
        float cellWidth = page.X / Columns;
        float rowHeight = page.Y / Math.Max(rows, 2);
        float left = (page.X - inRow * cellWidth) / 2;
        float top = (page.Y - rows * rowHeight) / 2;
        return new Vector2(left + (index % Columns + 0.5f) * cellWidth, top + (row + 0.5f) * rowHeight);
    }
}
