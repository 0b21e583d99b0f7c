using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Support;

/// <summary>How every scene rig ends: each object destroyed first, so no registered instance outlives its test, then the process-wide progress reset.</summary>
internal static class RigTeardown
{
    public static void End(GameHost host, Scene scene)
    {
        foreach (var root in scene.Roots.ToList()) scene.Destroy(root);
        foreach (var root in host.KeptObjects.Roots.ToList()) host.KeptObjects.Destroy(root);
        host.Loop.RunFrame();
        host.Dispose();
        ResetProgress();
    }

    /// <summary>The process-wide progress back to a fresh run's, with no trace of a host that is gone.</summary>
    public static void ResetProgress()
    {
        GlobalValue.Store = new MemoryPreferences();
        GlobalValue.Trace = null;
        GlobalValue.levelPlaying = 1;
        GlobalValue.worldPlaying = 1;
    }
}
