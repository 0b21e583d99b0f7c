using Gunwall.Bot;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Tour;

/// <summary>
/// The tour's finger: it goes from stop to stop of a route by tapping buttons the way a person would (press on the
/// button's centre, release in the next frame, only when nothing covers it), and lets the bot play the level on the
/// way. Each frame belongs to the stop the tour was at when it ended, so the run report can tell which switch was
/// slow. When a stop does not come in time the tour logs where it stuck and ends the run.
/// </summary>
public sealed class TourInput(AutoplayInput bot, IReadOnlyList<TourStop>? route = null) : IInputSource
{
    /// <summary>Seconds a stop may take to come, the level's end apart.</summary>
    public const float GiveUpSeconds = 60;

    /// <summary>Seconds the level may take from its start to its end.</summary>
    public const float LevelGiveUpSeconds = 600;

    readonly IReadOnlyList<TourStop> route = route ?? TourRoute.Stops;
    readonly TourTargets targets = new();
    GameHost? host;
    int next;
    bool pressed;
    bool botPlays;
    float arrivedAt;

    /// <summary>The stop the tour is at.</summary>
    public string Stage { get; private set; } = TourRoute.FirstStop;

    /// <summary>Every stop was reached.</summary>
    public bool Finished { get; private set; }

    /// <summary>The stop the tour waited for in vain, or null.</summary>
    public string? StuckAt { get; private set; }

    public void Watch(GameHost host)
    {
        this.host = host;
        bot.Watch(host);
    }

    public void Sample(InputState input, GameTime time)
    {
        if (host is null || next >= route.Count) return;
        if (botPlays) bot.Sample(input, time);
        var stop = route[next];
        if (pressed)
        {
            input.SetPointer(false);
            pressed = false;
            Arrive(time);
            return;
        }
        float waited = time.UnscaledTime - arrivedAt;
        if (waited < stop.After) return;
        switch (stop.Kind)
        {
            case TourStopKind.Tap when targets.Find(host, stop.Targets) is { } target:
                botPlays = false;
                input.MovePointer(target.Rect.Center);
                input.SetPointer(true);
                pressed = true;
                return;
            case TourStopKind.End:
                Finished = true;
                next++;
                host.Quit();
                return;
        }
        if (waited - stop.After > (stop.Kind == TourStopKind.LevelDecided ? LevelGiveUpSeconds : GiveUpSeconds)) GiveUp(stop);
    }

    /// <summary>Called once a frame after it ran: the stop that frame belongs to. Scene and level stops are noticed here, in the frame that made them.</summary>
    public string StageAfterFrame()
    {
        if (host is not null && next < route.Count && !pressed && HasCome(route[next], host)) Arrive(host.Time);
        return Stage;
    }

    static bool HasCome(TourStop stop, GameHost host)
    {
        var state = host.Scenes.Active?.Services.Find<GameManager>()?.State;
        return stop.Kind switch
        {
            TourStopKind.Scene => host.Scenes.Active?.Name == stop.Scene,
            TourStopKind.LevelPlaying => state == GameManager.GameState.Playing,
            TourStopKind.LevelDecided => state is GameManager.GameState.Success or GameManager.GameState.GameOver,
            _ => false,
        };
    }

    void Arrive(GameTime time)
    {
        var stop = route[next++];
        Stage = stop.Name;
        arrivedAt = time.UnscaledTime;
        if (stop.Kind == TourStopKind.LevelPlaying) botPlays = true;
    }

    void GiveUp(TourStop stop)
    {
        StuckAt = stop.Name;
        host!.Log.Error($"Tour: stopped at \"{Stage}\": \"{stop.Name}\" did not come");
        next = route.Count;
        host.Quit();
    }
}
