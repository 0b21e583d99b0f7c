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
    public static SceneObject Install(GameHost host, List<LevelWave> levels, bool developer)
    {
        InstallServices(host, developer, levels.Count);
        var setup = new SceneObject(ObjectName);
        setup.Add(new GameLevelSetup { levelWaves = levels });
        setup.Add(new GameMode { showTestOption = developer, showInfor = developer });
        return host.KeptObjects.Add(setup);
    }

    /// <summary>The services every scene of the game reaches through its host.</summary>
    public static void InstallServices(GameHost host, bool developer, int levelCount = int.MaxValue)
    {
        host.Services.Add(new Progress(host.Prefs, host.Log, host.Trace, levelCount));
        host.Services.Add(new PlaySession());
        host.Services.Add(new DeveloperMode(developer));
    }
}
