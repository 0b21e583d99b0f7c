using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Storage;

namespace Gunwall.Fortress;

/// <summary>The wall's upgrade steps and the stored progress through them, shared by the fortress and the shop.</summary>
public sealed class UpgradeWall : Behaviour
{
    public const string CurrentUpgradeKey = "UpgradeWall";
    public const string HealthKey = "UpgradeWallHealth";

    public UpgradeWallStep[] UpgradeSteps = [];

    IPreferences Prefs => Host.Prefs;

    /// <summary>The bought step; -1 when the stored value lies beyond the steps, which blocks upgrading.</summary>
    public int CurrentUpgrade
    {
        get
        {
            int stored = Prefs.GetInt(CurrentUpgradeKey, 0);
            return stored > UpgradeSteps.Length ? -1 : stored;
        }
        set => Prefs.SetInt(CurrentUpgradeKey, value);
    }

    public int UpgradeWallHealth
    {
        get => Prefs.GetInt(HealthKey, UpgradeSteps[0].health);
        set => Prefs.SetInt(HealthKey, value);
    }

    /// <summary>Moves to the next step; the shop calls it only while one exists.</summary>
    public void Upgrade()
    {
        int current = CurrentUpgrade;
        // A step outside the steps (-1 beyond them) blocks it; past the last step there is no health to store,
        // and writing the step alone would leave a store the shop and the fortress cannot read back.
        if (current < 0 || current + 1 >= UpgradeSteps.Length) return;
        CurrentUpgrade = current + 1;
        UpgradeWallHealth = UpgradeSteps[CurrentUpgrade].health;
    }
}
