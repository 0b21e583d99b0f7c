/*
 * Adds the optional parts after attacks and drops are on the root. Shield, flight and healer
 * depend on their block being present, even an empty one, which gives a part with its own
 * defaults. The boss part depends on a flag and the phases on a list with something in it.
 */
using Gunwall.Enemies.Content;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Building;

public static partial class EnemyTemplateBuilder
{
    /// <summary>The parts only some kinds have: a shield, flight, healing, and a boss's bar and phases.</summary>
    static void AddSpecials(SceneObject root, EnemyKind kind)
    {
        if (kind.EnemyShield is { } shield)
        {
            var part = new EnemyShield();
            part.frontDamage = shield.frontDamage ?? part.frontDamage;
            root.Add(part);
        }
        if (kind.EnemyFlight is { } flight)
        {
            var part = new EnemyFlight();
            part.height = flight.height ?? part.height;
            root.Add(part);
        }
        if (kind.EnemyHealer is { } heal)
        {
            var part = new EnemyHealer();
            part.radius = heal.radius ?? part.radius;
            part.amount = heal.amount ?? part.amount;
            part.every = heal.every ?? part.every;
            root.Add(part);
        }
        // The flag is nullable, and comparing with true makes a missing flag count as false. A
        // boss without a bar name gets an empty one.
        if (kind.boss == true) root.Add(new Boss { healthBarName = kind.healthBarName ?? "" });
        // An empty list is treated like a missing one, and the phases keep the order of the
        // content.
        if (kind.phases is { Length: > 0 } phases) root.Add(new EnemyPhases { phases = [.. phases.Select(Phase)] });
    }

    /// <summary>
    /// The fallbacks stand here and not in a component: a block that only sets speedUp to 1.5
    /// becomes (0.5, 1.5, 0), with no minions called.
    /// </summary>
    static EnemyPhase Phase(PhaseBlock block) => new(block.below ?? 0.5f, block.speedUp ?? 1, block.callMinions ?? 0);
}
