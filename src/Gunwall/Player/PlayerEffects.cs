using Gunwall.Art.Effects;
using Gunwall.Effects;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Player;

/// <summary>
/// The templates of the player's side: the gunner's tracer, muzzle flash and shell, the grenade with its blast,
/// the zones' strike effects, the rocket's explosion and the floating label. <see cref="Pooled"/> lists what the pool preloads.
/// </summary>
public sealed class PlayerEffects
{
    public required SceneObject Tracer { get; init; }
    public required SceneObject Flash { get; init; }
    public required SceneObject Shell { get; init; }
    public required SceneObject Grenade { get; init; }
    public required SceneObject GrenadeBlast { get; init; }
    public required SceneObject RocketBlast { get; init; }
    public required SceneObject Lightning { get; init; }
    public required SceneObject Frost { get; init; }
    public required SceneObject Poison { get; init; }
    public required SceneObject FloatingText { get; init; }

    /// <summary>Enough of each that a copy has gone out by the time the rotation comes back to it.</summary>
    public IReadOnlyList<(SceneObject Template, int Copies)> Pooled =>
    [
        (Tracer, 24), (Flash, 12), (Shell, 16), (Grenade, 4), (GrenadeBlast, 4), (Lightning, 12), (Frost, 16), (Poison, 16), (FloatingText, 32),
    ];
}
