using System.Text.Json.Serialization;

namespace Gunwall.Enemies.Content;

/// <summary>How a kind looks: its body box in world units, the figure its pictures are drawn from and a tint ("#rrggbb").</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class LookBlock
{
    public float[]? size { get; init; }
    public string? figure { get; init; }
    public string? tint { get; init; }

    [JsonIgnore] public float Width => size?[0] ?? 0.7f;
    [JsonIgnore] public float Height => size?[1] ?? 1.1f;
    [JsonIgnore] public string Tint => tint ?? "#ffffff";

    /// <summary>The figure named, else the kind's own name.</summary>
    public string FigureFor(string kind) => figure ?? kind;
}
