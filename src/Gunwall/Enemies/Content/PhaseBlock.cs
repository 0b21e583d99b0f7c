using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>
/// One phase of a boss: once its health falls below the share <c>below</c>, it walks <c>speedUp</c> times as fast
/// and calls <c>callMinions</c> minions at once (with its own summon part).
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class PhaseBlock
{
    public float? below { get; init; }
    public float? speedUp { get; init; }
    public int? callMinions { get; init; }
}
