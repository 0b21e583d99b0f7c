using Gunwall.Enemies;
using Gunwall.Runtime;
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
        Register("Test", build);
        Open();
    }
}
