using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Enemies.Building;

/// <summary>
/// The templates enemies share: their health bar, the pooled effects and coins, the thrown grenade and the
/// dropped coin bag. <see cref="Pooled"/> lists what the level's pool must preload, with how many copies.
/// </summary>
public sealed class EnemyEffects
{
    public required SceneObject HealthBar { get; init; }
    public required SceneObject Coin { get; init; }
    public required SceneObject CoinBag { get; init; }
    public required SceneObject Grenade { get; init; }
    public required SceneObject Blast { get; init; }
    public required SceneObject Blood { get; init; }
    public required SceneObject Spark { get; init; }
    public required SceneObject Smoke { get; init; }
    public required SceneObject Debris { get; init; }
    public required SceneObject Frozen { get; init; }
    public required SceneObject Tracer { get; init; }
    public required SceneObject Flash { get; init; }
    public required SceneObject Shell { get; init; }

    public IReadOnlyList<(SceneObject Template, int Copies)> Pooled =>
    [
        (Coin, 20), (Blood, 24), (Spark, 16), (Smoke, 8), (Debris, 8), (Frozen, 4), (Tracer, 12), (Flash, 12), (Shell, 12),
    ];
}
