using Gunwall.Levels;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>Keeps the endless siege's best wave: stored the moment a run reaches a wave further than any before.</summary>
public sealed class EndlessRecord : Behaviour
{
    public int Wave => Services.Find<LevelEnemyManager>()?.WaveReached ?? 0;

    public int Best => Services.Get<Progress>().GetInt(ProgressKeys.EndlessBestWave, 0);

    protected override void OnFrame()
    {
        int wave = Wave;
        if (wave > Best) Services.Get<Progress>().SetInt(ProgressKeys.EndlessBestWave, wave);
    }
}
