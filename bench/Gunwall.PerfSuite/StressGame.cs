using System.Diagnostics;
using Gunwall.Ads;
using Gunwall.App;
using Gunwall.Art;
using Gunwall.Levels;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Settings;

namespace Gunwall.PerfSuite;

/// <summary>
/// The real game on a stress level (walkers that outlast the run, piling at a wall that holds, the bot firing
/// and buying rockets, grenades and zones), set up the way the game's own start-up does it, at a fixed step.
/// </summary>
internal sealed class StressGame : IDisposable
{
    public static readonly int[] Crowds = [40, 150, 300];

    readonly string folder;

    public StressGame(int enemies, Func<Log, IPlatform> platform)
    {
        Enemies = enemies;
        var content = GameContent.Load(ContentDirectory);
        int level = Array.IndexOf(Crowds, enemies) + 1;
        folder = Directory.CreateTempSubdirectory("gunwall-perf-").FullName;
        string prefsPath = Path.Combine(folder, "prefs.json");
        // Coins enough for the bot to keep buying boosts all run long.
        File.WriteAllText(prefsPath, "{ \"Coins\": 1000000 }\n");
        var log = new Log(Path.Combine(folder, "gunwall.log"));
        Host = new GameHost(new HostOptions
        {
            Clock = new FixedStepClock(1.0 / 60.0),
            Seed = 1,
            Prefs = new FilePreferences(prefsPath, log),
            Log = log,
            Platform = platform(log),
        });
        GameScenes.Register(Host, new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress));
        GameFlowSetup.Install(Host, content.Levels, developer: false);
        SettingsSetup.Install(Host);
        AdScenes.Install(Host, AdsMode.Off);
        var session = Host.Services.Get<RunState>();
        session.LevelPlaying = level;
        session.WorldPlaying = content.Levels[level - 1].world;
        Host.Scenes.LoadImmediately(PlayingSceneBuilder.SceneName);
    }

    public static string ContentDirectory => Path.Combine(AppContext.BaseDirectory, "stress");

    public GameHost Host { get; }
    public int Enemies { get; }

    public static Gunwall.Runtime.Drawing.Atlas Art() => GameArt.Build();

    /// <summary>Plays until the whole crowd is on the field and has had time to reach the wall.</summary>
    public void PlayUntilPiled()
    {
        const int WalkToTheWall = 360;
        int limit = Enemies * 10 + 1200;
        for (int frame = 0; frame < limit && Spawned < Enemies; frame++) Host.Loop.RunFrame();
        if (Spawned < Enemies) throw new InvalidOperationException($"only {Spawned} of {Enemies} enemies came out");
        for (int frame = 0; frame < WalkToTheWall; frame++) Host.Loop.RunFrame();
    }

    int Spawned => Host.Scenes.Active?.FindFirst<LevelEnemyManager>()?.currentSpawn ?? 0;

    /// <summary>Enemies still alive on the field.</summary>
    public int OnField => Host.Scenes.Active?.FindAll<Gunwall.Enemies.Enemy>().Count ?? 0;

    /// <summary>Rays cast so far in the playing scene's physics, movement rays and every other kind.</summary>
    long RaysCast => Host.Scenes.Active?.Physics.RaysCast ?? 0;

    /// <summary>Runs frames, each timed whole and without its present, with the bytes it allocated on this thread and the rays cast.</summary>
    public (Samples Whole, Samples Logic, double BytesPerFrame, double WallSeconds, long Rays) Measure(int frames)
    {
        var whole = new Samples();
        var logic = new Samples();
        long bytes = 0;
        long rays = RaysCast;
        var wall = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Host.Loop.RunFrame();
            long ticks = Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            whole.Add(ticks * 1000.0 / Stopwatch.Frequency);
            logic.Add((ticks - Host.Loop.LastPresentTicks) * 1000.0 / Stopwatch.Frequency);
        }
        return (whole, logic, (double)bytes / frames, wall.Elapsed.TotalSeconds, RaysCast - rays);
    }

    public void Dispose()
    {
        // The host closes the log too.
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
