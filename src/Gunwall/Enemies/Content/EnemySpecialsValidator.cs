/*
 * Checks shield, flight and healer parts where a kind has them, then the rules that tie fields
 * together: a boss needs a bar name, and phases must descend and may call minions only if the kind
 * can summon.
 */
namespace Gunwall.Enemies.Content;

/// <summary>The rules for the parts only some kinds have: shield, flight, healing, and a boss's name and phases.</summary>
internal static class EnemySpecialsValidator
{
    public static void Validate(ContentChecks check, string at, EnemyKind kind)
    {
        if (kind.EnemyShield is { } shield) check.Within(at + ".EnemyShield.frontDamage", shield.frontDamage, 0, 1);
        if (kind.EnemyFlight is { } flight) check.Positive(at + ".EnemyFlight.height", flight.height);
        if (kind.EnemyHealer is { } heal)
        {
            check.Positive(at + ".EnemyHealer.radius", heal.radius);
            check.AtLeast(at + ".EnemyHealer.amount", heal.amount, 1);
            check.Positive(at + ".EnemyHealer.every", heal.every);
        }
        // A missing boss flag counts as false, so only an explicit true demands the name.
        if (kind.boss == true && string.IsNullOrWhiteSpace(kind.healthBarName))
            throw check.Fail(at + ".healthBarName", "is missing: a boss kind needs the name its health bar shows");
        if (kind.phases is { } phases) ValidatePhases(check, at + ".phases", kind, phases);
    }

    static void ValidatePhases(ContentChecks check, string at, EnemyKind kind, PhaseBlock[] phases)
    {
        // Starting at full health lets the first phase take any share under 1. Marks of 0.6 and
        // 0.3 pass; 0.6 and 0.6 fail at the second.
        float previous = 1;
        for (int i = 0; i < phases.Length; i++)
        {
            string p = $"{at}[{i}]";
            var phase = phases[i];
            if (phase is null) throw check.Fail(p, "is null, expected an object");
            if (phase.below is not { } below || !(below > 0 && below < 1)) throw check.Fail(p + ".below", "must be a share of health between 0 and 1");
            // Phases start in order, so each mark lies under the one before it.
            if (below >= previous) throw check.Fail(p + ".below", $"must be lower than the phase before it ({previous})");
            previous = below;
            check.Positive(p + ".speedUp", phase.speedUp);
            check.AtLeast(p + ".callMinions", phase.callMinions, 0);
            // A missing count compares as false, so only a count above zero needs the summon part.
            if (phase.callMinions > 0 && kind.EnemyCallMinion is null)
                throw check.Fail(p + ".callMinions", "needs the kind's EnemyCallMinion part to know what to call");
        }
    }
}
