using System.Text.Json.Serialization;

namespace Gunwall.Enemies;

/// <summary>How an enemy enters the battlefield. Content files spell the members in capitals ("BURROWUP"); reading ignores case, and the two-word ones keep their written names.</summary>
public enum StartBehavior
{
    None = 0,
    BurrowUp = 1,
    Parachute = 2,

    [JsonStringEnumMemberName("WALK_RIGHT")]
    WalkRight = 3,

    [JsonStringEnumMemberName("WALK_LEFT")]
    WalkLeft = 4,
}
