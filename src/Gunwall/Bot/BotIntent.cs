using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Bot;

/// <summary>One decision of the planner, carried out by the pointer until the next one.</summary>
/// <param name="Point">The world point to aim at, or to tap: a coin, or where a zone goes.</param>
/// <param name="Button">The HUD button to tap, in design pixels.</param>
/// <param name="Target">The enemy the aim follows while it lives.</param>
public readonly record struct BotIntent(BotAction Action, Vector2 Point = default, RectF Button = default, SceneObject? Target = null)
{
    public static BotIntent Wait => new(BotAction.Wait);

    public static BotIntent Aim(Vector2 point, SceneObject? target) => new(BotAction.Aim, point, Target: target);

    public static BotIntent Collect(Vector2 coin) => new(BotAction.Collect, coin);

    public static BotIntent Press(RectF button) => new(BotAction.Press, Button: button);

    public static BotIntent PlaceZone(RectF button, Vector2 area) => new(BotAction.PlaceZone, area, button);

    public static BotIntent TouchField(Vector2 point) => new(BotAction.TouchField, point);
}
