using System.Globalization;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Map;

/// <summary>The name of the world whose page is shown, and the stars earned there out of all it offers.</summary>
public sealed class WorldBanner : Behaviour
{
    static readonly string[] Names = ["The Green March", "The Far Frontier", "The Iron Coast", "The Last Keep"];

    public LevelMapController? map;

    /// <summary>The levels of each world, the first world first.</summary>
    public int[][] levelsByWorld = [];
    public Label? nameTxt;
    public Label? starsTxt;

    int shownPage = -1;

    public static string NameOf(int world) =>
        world >= 1 && world <= Names.Length ? Names[world - 1] : "World " + world.ToString(CultureInfo.InvariantCulture);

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
        if (nameTxt is not null) nameTxt.Text = "World " + world.ToString(CultureInfo.InvariantCulture) + ": " + NameOf(world);
        var levels = levelsByWorld[page];
        int stars = 0;
        foreach (int level in levels) stars += Math.Clamp(GlobalValue.LevelStar(level), 0, 3);
        if (starsTxt is not null) starsTxt.Text = stars.ToString(CultureInfo.InvariantCulture) + " of " + (levels.Length * 3).ToString(CultureInfo.InvariantCulture) + " stars";
    }
}
