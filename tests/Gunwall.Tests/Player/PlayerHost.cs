using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Player;

/// <summary>The shared test host over one scene, with a way to count the clips played.</summary>
public sealed class PlayerHost : GameTestHost
{
    public PlayerHost(Action<Scene> build, int seed = 1, double frameSeconds = 1.0 / 60.0)
        : base(build, seed, frameSeconds)
    {
    }

    public int Played(Runtime.Audio.AudioClip clip) => Audio.OneShots.Count(s => s.Clip == clip);

    public bool Logged(string text) => Logged(LogLevel.Info, text);
}
