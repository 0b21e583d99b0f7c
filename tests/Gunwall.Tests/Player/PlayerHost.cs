using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Player;

/// <summary>The shared test host over one scene, with a fresh run's progress and a way to count the clips played.</summary>
public sealed class PlayerHost : GameTestHost
{
    public PlayerHost(Action<Scene> build, int seed = 1, double frameSeconds = 1.0 / 60.0)
        : base(seed, frameSeconds)
    {
        GlobalValue.Store = Prefs;
        GlobalValue.worldPlaying = 1;
        GlobalValue.levelPlaying = 1;
        Register("Test", build);
        Open();
    }

    public int Played(Runtime.Audio.AudioClip clip) => Audio.OneShots.Count(s => s.Clip == clip);

    public bool Logged(string text) => Logged(LogLevel.Info, text);

    public override void Dispose()
    {
        base.Dispose();
        GlobalValue.Store = new MemoryPreferences();
        GlobalValue.levelPlaying = 1;
        GlobalValue.worldPlaying = 1;
    }
}
