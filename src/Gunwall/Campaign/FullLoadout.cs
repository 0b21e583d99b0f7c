using Gunwall.App;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Storage;

namespace Gunwall.Campaign;

/// <summary>Every gun and the wall at their last step, stored as the shop's upgrades store them.</summary>
public static class FullLoadout
{
    public static void Write(IPreferences prefs, GameContent content)
    {
        foreach (var gun in content.Guns.guns!)
        {
            var steps = gun.UpgradeSteps!;
            prefs.SetInt(GunNames.UpgradeCurrentKey(gun.gunType!.Value), steps.Count - 1);
            prefs.SetInt(GunNames.UpgradeRangeDamageKey(gun.gunType.Value), steps[^1].damage);
        }
        var wall = content.Fortress.UpgradeSteps!;
        prefs.SetInt(UpgradeWall.CurrentUpgradeKey, wall.Length - 1);
        prefs.SetInt(UpgradeWall.HealthKey, wall[^1].health);
    }
}
