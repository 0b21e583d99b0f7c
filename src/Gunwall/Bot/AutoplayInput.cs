using System.Numerics;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Zones;

namespace Gunwall.Bot;

/// <summary>
/// The bot's finger: each frame it looks at the running level and writes the pointer into the frame's input, the
/// same path a person's touches take. It decides again after a short reaction time drawn from its own generator,
/// seeded from the run's seed, so a seed replays the same game and the game's own random numbers are the same with
/// or without the bot: a recording of the bot's run replays without it. Between decisions it keeps its aim on the
/// threat it chose.
/// </summary>
public sealed class AutoplayInput : IInputSource
{
    const float FastestReaction = 0.15f;
    const float SlowestReaction = 0.3f;

    /// <summary>
    /// The held finger keeps one x, right of the wall and left of the HUD's button column, and only slides up and
    /// down: a sideways drag would pan the camera.
    /// </summary>
    const float FieldLeft = 650;
    const float FieldRight = 900;

    /// <summary>Game seconds from the level's end until its result panel has shown everything, the victory's stars too.</summary>
    const float ResultShowing = 5;

    /// <summary>A tap lands somewhere in the middle half of a button, not on its exact centre.</summary>
    const float TapSpread = 0.25f;

    readonly BattlefieldReader reader = new();
    readonly BattleSnapshot snapshot = new();
    readonly PointerDriver driver = new();
    readonly Func<Vector2, bool> isFieldAt;
    readonly SeededRandom random;
    AutoplayPlanner? planner;
    GameHost? host;
    Scene? scene;
    PointerTarget? moveArea;
    BotIntent steer = BotIntent.Wait;
    Vector2 aimOffset;
    float holdX;
    float nextDecisionAt;
    float endedAt = -1;

    public AutoplayInput(int seed)
    {
        isFieldAt = IsFieldAt;
        random = new SeededRandom(seed ^ 0x2B07_B07);
    }

    /// <summary>The host whose active scene the bot plays; it does nothing until it has one.</summary>
    public void Watch(GameHost host) => this.host = host;

    /// <summary>What the bot saves for the shop and keeps in reserve in the levels it starts from now on (see the planner).</summary>
    public int KeepCoins { get; set; }
    public float KeepWorth { get; set; }
    public int ReserveCoins { get; set; }

    /// <summary>The level was won or lost and its result panel has had time to show it: a run of the bot alone can stop.</summary>
    public bool Finished { get; private set; }

    public void Sample(InputState input, GameTime time)
    {
        var game = host?.Scenes.Active?.Services.Find<GameManager>();
        if (game?.Scene is { } current && current != scene) Begin(current);
        if (game is { State: GameManager.GameState.Success or GameManager.GameState.GameOver }) NoteTheEnd(time);
        if (game is not { State: GameManager.GameState.Playing, Player: not null })
        {
            driver.LetGo(input);
            return;
        }
        if (planner is null) Start(time);
        bool zoneWaits = game.Services.Find<EffectZoneManager>() is { isChecking: true };
        if (!driver.Busy && (time.Time >= nextDecisionAt || zoneWaits)) Decide(game, time);
        driver.Step(input, HoldPoint(), isFieldAt);
    }

    void NoteTheEnd(GameTime time)
    {
        if (endedAt < 0) endedAt = time.Time;
        Finished = time.Time - endedAt >= ResultShowing;
    }

    void Begin(Scene current)
    {
        scene = current;
        endedAt = -1;
        Finished = false;
        planner = null;
    }

    /// <summary>The first frame of play: the HUD is up now.</summary>
    void Start(GameTime time)
    {
        planner = new AutoplayPlanner(random) { KeepCoins = KeepCoins, KeepWorth = KeepWorth, ReserveCoins = ReserveCoins };
        moveArea = scene!.FindFirst<MoveAreaControl>()?.Owner.Get<PointerRegion>();
        steer = BotIntent.Wait;
        holdX = random.Range(FieldLeft, FieldRight);
        // A person needs a moment too once the level starts, and the HUD's buttons their first frame.
        nextDecisionAt = time.Time + random.Range(FastestReaction, SlowestReaction);
    }

    void Decide(GameManager game, GameTime time)
    {
        reader.Read(scene!, game, snapshot);
        snapshot.IsFieldAt = isFieldAt;
        var decision = planner!.Decide(snapshot);
        nextDecisionAt = time.Time + random.Range(FastestReaction, SlowestReaction);
        switch (decision.Action)
        {
            case BotAction.Press:
                driver.Tap(TapPoint(decision.Button));
                break;
            case BotAction.PlaceZone:
                driver.Tap(TapPoint(decision.Button), ToScreen(decision.Point));
                break;
            case BotAction.TouchField:
            case BotAction.Collect:
                driver.Tap(ToScreen(decision.Point));
                break;
            case BotAction.Aim:
                steer = decision;
                aimOffset = decision.Target is { } target ? decision.Point - BattlefieldReader.BodyCenter(target) : Vector2.Zero;
                break;
            default:
                steer = decision;
                break;
        }
    }

    /// <summary>Where the held finger goes this frame: level with the chosen threat as it moves.</summary>
    Vector2? HoldPoint()
    {
        if (steer.Action != BotAction.Aim) return null;
        var world = steer.Target is { } target && SceneObject.Exists(target) && target.ActiveInScene
            ? BattlefieldReader.BodyCenter(target) + aimOffset
            : steer.Point;
        return new Vector2(holdX, Math.Clamp(ToScreen(world).Y, 0, DesignScreen.Height - 1));
    }

    Vector2 ToScreen(Vector2 world) => scene!.CameraView.WorldToScreen(world);

    Vector2 TapPoint(RectF button)
    {
        var spread = new Vector2(random.Range(-TapSpread, TapSpread), random.Range(-TapSpread, TapSpread));
        return button.Center + spread * button.Size;
    }

    bool IsFieldAt(Vector2 screen) => moveArea is not null && scene!.Host.UI.TargetAt(screen) == moveArea;
}
