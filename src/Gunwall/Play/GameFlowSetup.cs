using Gunwall.Economy;
using Gunwall.Guns;
using Gunwall.Levels;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>Start-up wiring: the host's services (progress, the run's values, the developer switch) and the objects that outlive every scene.</summary>
public static class GameFlowSetup
{
    public const string ObjectName = "GameSetup";

    /// <summary>Call once, before the first scene, with the checked level records.</summary>
    public static SceneObject Install(GameHost host, List<LevelWave> levels, bool developer, EconomyContent? economy = null)
    {
        InstallServices(host, developer, levels.Count);
        var setup = new SceneObject(ObjectName);
        host.Services.Add(setup.Add(new GameLevelSetup { levelWaves = levels }));
        var mode = host.Services.Add(setup.Add(new GameMode { showTestOption = developer, showInfor = developer }));
        if (economy is not null) Price(mode, economy);
        return host.KeptObjects.Add(setup);
    }

    /// <summary>The services every scene of the game reaches through its host.</summary>
    public static void InstallServices(GameHost host, bool developer, int levelCount = int.MaxValue)
    {
        host.Services.Add(new Progress(host.Prefs, host.Log, host.Trace, levelCount));
        host.Services.Add(new RunState());
        host.Services.Add(new DeveloperMode(developer));
    }

    /// <summary>The prices of a level's paid actions and the star chests come from the economy content.</summary>
    static void Price(GameMode mode, EconomyContent economy)
    {
        mode.grenadePrice = economy.grenadePrice;
        mode.rocketPrice = economy.rocketPrice;
        mode.dualPistolPrice = economy.SwitchPrice(GunType.DualPistol, mode.dualPistolPrice);
        mode.submachineGunPrice = economy.SwitchPrice(GunType.Submachine, mode.submachineGunPrice);
        mode.shotgunPrice = economy.SwitchPrice(GunType.Shotgun, mode.shotgunPrice);
        mode.machinegunPrice = economy.SwitchPrice(GunType.Machinegun, mode.machinegunPrice);
        mode.starChest = economy.starChest;
    }
}
