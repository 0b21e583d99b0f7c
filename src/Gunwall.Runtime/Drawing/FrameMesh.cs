/*
 * Build walks the world, screen and overlay queues in that order, and AddItem picks the method for
 * an item's kind. Quads arrive in AddQuad, which appends four vertices and calls CloseSegment when
 * the atlas or clip differs from the open run. The vertex and segment arrays are kept between
 * builds and only grow, so Vertices and Segments describe the latest Build and must be read before
 * the next one overwrites them.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Turns a sorted draw list into textured quads in design pixels, in drawing order, split into segments where the
/// texture or the clip changes. All placement math lives here, so backends only push vertices.
/// </summary>
internal sealed partial class FrameMesh
{
    Vertex[] vertices = new Vertex[1024];
    MeshSegment[] segments = new MeshSegment[16];
    DrawList list = null!;
    Atlas segmentAtlas = null!;
    /// <summary>
    /// -1 means no run is open yet, 0 means unclipped, and higher values are looked up with
    /// list.ClipAt.
    /// </summary>
    short segmentClip = -1;
    int segmentStart;

    public int QuadCount { get; private set; }
    public int SegmentCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);
    public ReadOnlySpan<MeshSegment> Segments => segments.AsSpan(0, SegmentCount);

    public void Build(DrawList drawList)
    {
        list = drawList;
        QuadCount = 0;
        SegmentCount = 0;
        // No quad should carry clip -1, so the first one always differs and opens a run, even when
        // it uses the list's own atlas.
        segmentClip = -1;
        segmentStart = 0;
        segmentAtlas = drawList.Atlas;
        AddQueue(drawList.WorldQueue);
        AddQueue(drawList.ScreenQueue);
        AddQueue(drawList.OverlayQueue);
        // The last run has no following quad to close it; without this call it would be missing
        // from Segments.
        CloseSegment();
    }

    void AddQueue(DrawQueue queue)
    {
        for (int i = 0; i < queue.Count; i++) AddItem(in queue[i]);
    }

    void AddItem(in DrawItem item)
    {
        switch (item.Kind)
        {
            case DrawKind.Sprite: AddSprite(item); break;
            case DrawKind.WorldRect: AddWorldRect(item); break;
            case DrawKind.WorldText: AddWorldText(item); break;
            case DrawKind.Rect: AddSolid(item.Clip, Corners(item.A, item.B), item.Color); break;
            case DrawKind.Line: AddLine(item); break;
            case DrawKind.Picture: AddPicture(item); break;
            case DrawKind.SlicedPicture: AddSliced(item); break;
            case DrawKind.PictureFill: AddFill(item); break;
            case DrawKind.Text: AddScreenText(item); break;
        }
    }

    /// <summary>Adds a quad; corners top-left, bottom-left, bottom-right, top-right; uvs in atlas pixels.</summary>
    void AddQuad(Atlas atlas, short clip, in Quad position, in Quad uv, Color color)
    {
        if (atlas != segmentAtlas || clip != segmentClip)
        {
            // Has to come before the two assignments, because CloseSegment stores the old atlas
            // and clip with the finished run.
            CloseSegment();
            segmentAtlas = atlas;
            segmentClip = clip;
        }
        // One doubling is enough for the four new vertices: quad 257 needs 1028, so 1024 grows to
        // 2048.
        if ((QuadCount + 1) * 4 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        // Turns atlas pixels into 0..1 texture coordinates: x = 64 in an atlas 256 wide becomes
        // 0.25.
        float su = 1f / atlas.Width, sv = 1f / atlas.Height;
        int v = QuadCount * 4;
        vertices[v] = new Vertex { X = position.P0.X, Y = position.P0.Y, U = uv.P0.X * su, V = uv.P0.Y * sv, Color = color };
        vertices[v + 1] = new Vertex { X = position.P1.X, Y = position.P1.Y, U = uv.P1.X * su, V = uv.P1.Y * sv, Color = color };
        vertices[v + 2] = new Vertex { X = position.P2.X, Y = position.P2.Y, U = uv.P2.X * su, V = uv.P2.Y * sv, Color = color };
        vertices[v + 3] = new Vertex { X = position.P3.X, Y = position.P3.Y, U = uv.P3.X * su, V = uv.P3.Y * sv, Color = color };
        QuadCount++;
    }

    void AddSolid(short clip, in Quad position, Color color)
    {
        // Solid shapes are textured quads too, so they can share a segment with neighbours that
        // use the same atlas and clip.
        var (atlas, uv) = Source(null);
        AddQuad(atlas, clip, position, uv, color);
    }

    void CloseSegment()
    {
        // An empty run stores nothing, as when the first quad of a build replaces the initial
        // state.
        if (QuadCount > segmentStart && segmentClip >= 0)
        {
            if (SegmentCount == segments.Length) Array.Resize(ref segments, segments.Length * 2);
            RectF? clip = segmentClip == 0 ? null : list.ClipAt(segmentClip);
            // Start and length count quads, not vertices; the first vertex is at four times the
            // start.
            segments[SegmentCount++] = new MeshSegment(segmentStart, QuadCount - segmentStart, segmentAtlas, clip);
        }
        segmentStart = QuadCount;
    }

    /// <summary>
    /// Keeps the corner order AddQuad expects: top-left, bottom-left, bottom-right, top-right.
    /// </summary>
    static Quad Corners(Vector2 topLeft, Vector2 size) => new(
        topLeft, topLeft with { Y = topLeft.Y + size.Y }, topLeft + size, topLeft with { X = topLeft.X + size.X });
}
