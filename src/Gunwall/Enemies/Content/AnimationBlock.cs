using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>
/// Timing of a kind's clips in seconds: each attack clip lasts attackLength and strikes, fires or throws
/// attackEventAt into it; a summoner starts a summon every callMinionEvery seconds of its walk clip; a
/// parachuting kind lands and starts walking landLength seconds after it arrives.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class AnimationBlock
{
    public float? walkLength { get; init; }
    public float? attackLength { get; init; }
    public float? attackEventAt { get; init; }
    public float? hitLength { get; init; }
    public float? dieLength { get; init; }
    public float? callMinionLength { get; init; }
    public float? callMinionEventAt { get; init; }
    public float? callMinionEvery { get; init; }
    public float? landLength { get; init; }

    [JsonIgnore] public float WalkLength => walkLength ?? 0.8f;
    [JsonIgnore] public float AttackLength => attackLength ?? 0.6f;
    [JsonIgnore] public float AttackEventAt => attackEventAt ?? 0.3f;
    [JsonIgnore] public float HitLength => hitLength ?? 0.25f;
    [JsonIgnore] public float DieLength => dieLength ?? 0.8f;
    [JsonIgnore] public float CallMinionLength => callMinionLength ?? 1f;
    [JsonIgnore] public float CallMinionEventAt => callMinionEventAt ?? 0.6f;
    [JsonIgnore] public float CallMinionEvery => callMinionEvery ?? 6f;
    [JsonIgnore] public float LandLength => landLength ?? 1.5f;
}
