/*
 * Selects the strike, the pacing and the ending of a zone.
 */
namespace Gunwall.Player;

public enum AffectZoneType
{
    Lighting = 0,
    Frozen = 1,
    Poison = 2,
}
