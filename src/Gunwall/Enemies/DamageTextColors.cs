using Gunwall.Runtime.Drawing;

namespace Gunwall.Enemies;

/// <summary>The colours of the numbers and words that pop up over hits and coins.</summary>
public static class DamageTextColors
{
    /// <summary>Damage taken by an enemy, and a melee critical.</summary>
    public static readonly Color Red = Color.FromFloats(1, 0, 0);

    /// <summary>Damage taken by the fortress, coins collected and an arrow's critical.</summary>
    public static readonly Color Yellow = Color.FromFloats(1, 0.92156863f, 0.01568628f);

    /// <summary>Health a medic gives back.</summary>
    public static readonly Color Heal = Color.FromFloats(0.35f, 1, 0.45f);
}
