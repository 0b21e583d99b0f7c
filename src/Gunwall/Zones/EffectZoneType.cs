/*
 * Selects which strike, effect, sound and timing a zone uses.
 */
using Gunwall.Art.Effects;

namespace Gunwall.Zones;

public enum EffectZoneType
{
    Lightning = 0,
    Frozen = 1,
    Poison = 2,
}
