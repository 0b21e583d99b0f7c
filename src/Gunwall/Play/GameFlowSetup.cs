using Gunwall.Levels;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>Start-up wiring: the progress store, the developer switch and the objects that outlive every scene.</summary>
public static class GameFlowSetup
{
    public const string ObjectName = "GameSetup";

    /// <summary>Call once, before the first scene, with the checked level records.</summary>
    public static SceneObject Install(GameHost host, List<LevelWave> levels, bool developer)
    {
        GlobalValue.Store = host.Prefs;
        GlobalValue.Trace = host.Trace;
        DeveloperMode.Enabled = developer;
        var setup = new SceneObject(ObjectName);
        setup.Add(new GameLevelSetup { levelWaves = levels });
        setup.Add(new GameMode { showTestOption = developer, showInfor = developer });
        return host.KeptObjects.Add(setup);
    }
}
