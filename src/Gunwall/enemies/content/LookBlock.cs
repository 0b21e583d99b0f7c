using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>How a kind looks: its body box in world units, its figure and two colours ("#rrggbb").</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class LookBlock
{
    public float[]? size { get; init; }
    public EnemyFigure? figure { get; init; }
    public string? body { get; init; }
    public string? trim { get; init; }

    [JsonIgnore] public float Width => size?[0] ?? 0.7f;
    [JsonIgnore] public float Height => size?[1] ?? 1.2f;
    [JsonIgnore] public EnemyFigure Figure => figure ?? EnemyFigure.Soldier;
    [JsonIgnore] public string Body => body ?? "#5a6e3a";
    [JsonIgnore] public string Trim => trim ?? "#d9c089";
}
