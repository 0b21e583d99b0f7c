using Gunwall.Enemies.Content;
using Gunwall.Levels;
using Gunwall.Progression;
using Gunwall.Runtime;

namespace Gunwall.Play;

/// <summary>Opens the endless siege: makes its waves from a seed for the kinds the player has met, and loads the play scene on it.</summary>
public sealed class EndlessSiegeStarter(IReadOnlyList<LevelWave> campaign, EnemyCatalog catalog)
{
    public void Open(GameHost host, int seed)
    {
        var progress = host.Services.Get<Progress>();
        var siege = EndlessSiege.Build(seed, campaign, catalog, progress.LevelPass);
        var run = host.Services.Get<RunState>();
        run.Endless = siege;
        run.LevelPlaying = EndlessSiege.Level;
        run.WorldPlaying = campaign.Count > 0 ? campaign[^1].world : 1;
        host.Scenes.LoadImmediately(PlayingSceneBuilder.SceneName);
    }
}
