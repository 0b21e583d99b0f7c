using System.Globalization;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Runtime.Storage;

namespace Gunwall.Campaign;

/// <summary>The bought wall step and every gun's step, as stored; a stored step outside the steps is read as given.</summary>
public sealed record Loadout(int Wall, IReadOnlyList<int> Guns)
{
    static readonly GunType[] AllGuns = Enum.GetValues<GunType>();

    public int Gun(GunType gun) => Guns[(int)gun];

    public static Loadout Read(IPreferences prefs) =>
        new(prefs.GetInt(UpgradeWall.CurrentUpgradeKey, 0), [.. AllGuns.Select(g => prefs.GetInt(GunNames.UpgradeCurrentKey(g), 0))]);

    public Loadout WithWall(int step) => this with { Wall = step };

    public Loadout WithGun(GunType gun, int step)
    {
        var steps = Guns.ToArray();
        steps[(int)gun] = step;
        return this with { Guns = steps };
    }

    /// <summary>For the table: "wall 1, Pistol 2, DualPistol 1, ...".</summary>
    public override string ToString() =>
        "wall " + Number(Wall) + string.Concat(AllGuns.Select(g => ", " + GunNames.Name(g) + " " + Number(Gun(g))));

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
