using Gunwall.Player;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>
/// The hub of a level: its state, the listeners that hear each change, the player's gunner and a small
/// enemy registry. The spawner, the fortress and the in-game menu decide when the state changes.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    GameState state;

    /// <summary>True while a full-screen advertisement is showing.</summary>
    public bool IsWatchingAd { get; set; }

    /// <summary>Stars to store for the level; the victory panel writes and reads it.</summary>
    public int levelStarGot;

    /// <summary>The broadcast list; it may hold the same listener twice.</summary>
    public List<IListener> listeners = [];

    /// <summary>The active gunner; it stores itself here before its first frame and on every activation.</summary>
    public PlayerController? Player;

    public GameState State
    {
        get => state;
        private set
        {
            if (state == value) return;
            state = value;
            TraceState();
        }
    }

    protected override void OnCreate()
    {
        state = GameState.Menu;
        listeners = [];
        TraceState();
    }

    void TraceState() => Scene?.Host.Trace?.Begin("state").Field("state", state.ToString()).End();
}
