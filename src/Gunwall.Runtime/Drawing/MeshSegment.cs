namespace Gunwall.Runtime.Drawing;

/// <summary>A run of quads that share one atlas texture and one clip rectangle (design pixels; null = no clip).</summary>
internal readonly record struct MeshSegment(int FirstQuad, int QuadCount, Atlas Atlas, RectF? Clip);
