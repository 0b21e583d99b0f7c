using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Storage;

namespace Gunwall.Guns;

/// <summary>
/// A gun's record: which gun it is, from which level of the first world it may be chosen,
/// and its upgrade steps. The reached step and its damage are kept in the progress store.
/// </summary>
public sealed class UpgradedCharacterParameter : Component
{
    public GunType gunType;
    public int unlockAtLevel = 3;
    public UpgradeStep[] UpgradeSteps = [];

    IPreferences Prefs => Scene?.Host.Prefs ?? throw new InvalidOperationException($"the record of {gunType} is not in a scene");

    /// <summary>The index of the reached step, or −1 when the stored step lies beyond the steps.</summary>
    public int CurrentUpgrade
    {
        get
        {
            int step = Prefs.GetInt(GunNames.UpgradeCurrentKey(gunType), 0);
            return step >= UpgradeSteps.Length ? -1 : step;
        }
        set => Prefs.SetInt(GunNames.UpgradeCurrentKey(gunType), value);
    }

    public int UpgradeRangeDamage
    {
        get => Prefs.GetInt(GunNames.UpgradeRangeDamageKey(gunType), UpgradeSteps[0].damage);
        set => Prefs.SetInt(GunNames.UpgradeRangeDamageKey(gunType), value);
    }

    /// <summary>Moves to the next step; the shop offers it only while a next step exists.</summary>
    public void UpgradeCharacter()
    {
        CurrentUpgrade++;
        UpgradeRangeDamage = UpgradeSteps[CurrentUpgrade].damage;
    }
}
