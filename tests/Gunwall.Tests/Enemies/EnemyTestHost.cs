using Gunwall.Enemies;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Enemies;

/// <summary>The shared test host over one scene with the game's layers named.</summary>
public sealed class EnemyTestHost : GameTestHost
{
    public const float Frame = 1f / 60f;

    public EnemyTestHost(Action<Scene> build, int seed = 1)
        : base(seed, Frame)
    {
        GameLayers.EnsureNamed();
        GlobalValue.Store = Prefs;
        Register("Test", build);
        Open();
    }

    public override void Dispose()
    {
        base.Dispose();
        GlobalValue.Store = new MemoryPreferences();
    }
}
