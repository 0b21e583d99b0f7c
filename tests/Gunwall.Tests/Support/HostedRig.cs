using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Input;
using Gunwall.Tests.Common;

namespace Gunwall.Tests.Support;

/// <summary>A rig that builds a scene of the game over the shared test host, with the host's parts under their usual names.</summary>
public abstract class HostedRig(GameTestHost test) : IDisposable
{
    public GameTestHost Test { get; } = test;
    public GameHost Host => Test.Host;
    public TestInput Input => Test.Input;
    public RecordingAudioDevice Audio => Test.Audio;
    public Progress Progress => Test.Progress;
    public RunState Session => Test.Session;
    public Scene Scene => Host.Scenes.Active!;

    public List<string> Trace(string ev) => Test.Trace(ev);

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }
}
