using System.Numerics;
using Gunwall.Bot;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// Holds the tutorial's time on the shoot prompt until the player first presses the field, so the first enemies
/// cannot reach the wall before the player has learnt to aim. From the prompt on, a pulsing hand shows where to
/// press: on the ground until an enemy comes into view, then on that enemy, and time holds from then.
/// </summary>
public sealed class FirstPressHold : Behaviour
{
    const float PulsesPerSecond = 1.4f;
    const float PulseGrowth = 0.18f;
    const float LeftLimit = 0.4f;
    const float RightLimit = 0.85f;

    public SceneObject? hand;

    /// <summary>Where the hand points when no enemy is on the field, in world units.</summary>
    public Vector2 restingPoint = new(2.5f, -1.5f);

    Vector2 handSize;

    bool armed;

    /// <summary>True while time is held for the first press.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>True once the player has pressed the field: nothing is held again.</summary>
    public bool IsReleased { get; private set; }

    protected override void OnCreate()
    {
        if (hand?.Get<LayoutBox>() is { } box) handSize = box.SizeDelta;
        hand?.SetActive(false);
    }

    /// <summary>The prompt is up: show the hand, and hold once an enemy is in view; not after the first press.</summary>
    public void Begin()
    {
        if (IsReleased || armed) return;
        armed = true;
        hand?.SetActive(true);
    }

    /// <summary>The field's press: time runs again, for good.</summary>
    public void Release()
    {
        IsReleased = true;
        bool held = IsHolding;
        Disarm();
        if (held && Services.Find<GameManager>() is { State: GameManager.GameState.Playing }) Time.TimeScale = 1;
    }

    protected override void OnFrame()
    {
        if (!armed) return;
        if (Services.Find<GameManager>() is not { State: GameManager.GameState.Playing })
        {
            Disarm();
            return;
        }
        var enemy = NearestEnemy() is { } at ? Scene!.CameraView.WorldToScreen(at) : (Vector2?)null;
        if (enemy is { } seen && seen.X <= RightLimit * DesignScreen.Width) IsHolding = true;
        // Anything that sets the speed meanwhile (the speed button) must not let the enemies walk on.
        if (IsHolding) Time.TimeScale = 0;
        PlaceHand(enemy ?? Scene!.CameraView.WorldToScreen(restingPoint));
    }

    void Disarm()
    {
        armed = false;
        IsHolding = false;
        hand?.SetActive(false);
    }

    void PlaceHand(Vector2 target)
    {
        if (hand?.Get<LayoutBox>() is not { } box) return;
        target.X = Math.Clamp(target.X, LeftLimit * DesignScreen.Width, RightLimit * DesignScreen.Width);
        target.Y = Math.Clamp(target.Y, 0, DesignScreen.Height);
        float pulse = 1 + PulseGrowth * 0.5f * (1 + MathF.Sin(Time.UnscaledTime * PulsesPerSecond * MathF.Tau));
        box.SizeDelta = handSize * pulse;
        var parent = hand.Parent is { } p ? LayoutBox.RectOf(p) : DesignScreen.Rect;
        box.Offset = target - (parent.Position + box.AnchorMin * parent.Size);
    }

    Vector2? NearestEnemy()
    {
        if (Services.Find<LevelEnemyManager>() is not { } spawner) return null;
        Vector2? nearest = null;
        foreach (var enemy in spawner.listEnemySpawned)
        {
            if (!enemy.ActiveInScene) continue;
            var at = BattlefieldReader.BodyCenter(enemy);
            if (nearest is null || at.X < nearest.Value.X) nearest = at;
        }
        return nearest;
    }
}
