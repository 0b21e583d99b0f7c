using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Play;

/// <summary>The shared test host over a scene "First" (and an optional "Second"), seeded 7, with a fresh run's progress.</summary>
public sealed class PlayHost : GameTestHost
{
    public PlayHost(Action<Scene> build, bool developer = false, Action<Scene>? second = null)
    {
        GlobalValue.Store = Host.Prefs;
        GlobalValue.Trace = Host.Trace;
        GlobalValue.levelPlaying = 1;
        GlobalValue.isSound = true;
        GlobalValue.isMusic = true;
        DeveloperMode.Enabled = developer;
        Register("First", build);
        if (second is not null) Register("Second", second);
        Open();
    }

    public override void Dispose()
    {
        base.Dispose();
        GlobalValue.Trace = null;
        GlobalValue.Store = new MemoryPreferences();
        GlobalValue.levelPlaying = 1;
        DeveloperMode.Enabled = false;
    }
}
