using System.Globalization;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Map;

/// <summary>The name of the world whose page is shown, and the stars earned there out of all it offers.</summary>
public sealed class WorldBanner : Behaviour
{
    static readonly string[] Names = ["Green March", "Night Frontier", "Burning Town", "Last Keep"];

    public LevelMapController? map;

    /// <summary>The levels of each world, the first world first.</summary>
    public int[][] levelsByWorld = [];
    public Label? nameTxt;

    int shownPage = -1;

    public static string NameOf(int world) =>
        world >= 1 && world <= Names.Length ? Names[world - 1] : "World " + world.ToString(CultureInfo.InvariantCulture);

    /// <summary>"World 1: Green March, 5/9 stars".</summary>
    public static string Text(int world, int stars, int most) => string.Create(CultureInfo.InvariantCulture, $"World {world}: {NameOf(world)}, {stars}/{most} stars");

    protected override void OnActivate()
    {
        shownPage = -1;
        Show();
    }

    protected override void OnFrame() => Show();

    void Show()
    {
        int page = map?.currentPos ?? 0;
        if (page == shownPage || page < 0 || page >= levelsByWorld.Length) return;
        shownPage = page;
        int world = page + 1;
        var levels = levelsByWorld[page];
        int stars = 0;
        foreach (int level in levels) stars += Math.Clamp(Services.Get<Progress>().LevelStar(level), 0, 3);
        if (nameTxt is not null) nameTxt.Text = Text(world, stars, levels.Length * 3);
    }
}
