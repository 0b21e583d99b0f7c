using Gunwall.Runtime.Drawing;
using Raylib_cs;
using Color = Gunwall.Runtime.Drawing.Color;

namespace Gunwall.Desktop;

/// <summary>
/// Pushes a frame mesh through rlgl: design pixels scaled and offset into the letterbox, one texture bind per
/// segment, a scissor change only where a segment's clip differs.
/// </summary>
internal static class MeshRenderer
{
    public static void Draw(FrameMesh mesh, Letterbox box, AtlasTextures textures, Color background)
    {
        var viewport = box.Viewport;
        Scissor(viewport);
        Raylib.ClearBackground(new Raylib_cs.Color(background.R, background.G, background.B, background.A));
        // Flips are negative scales, which reverse the winding: nothing here should be culled.
        Rlgl.DisableBackfaceCulling();
        RectF? currentClip = null;
        var vertices = mesh.Vertices;
        foreach (var segment in mesh.Segments)
        {
            if (segment.Clip != currentClip)
            {
                currentClip = segment.Clip;
                Scissor(currentClip is RectF clip ? box.DesignToWindow(clip).Intersect(viewport) : viewport);
            }
            DrawQuads(vertices, segment, textures.IdOf(segment.Atlas), box);
        }
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Letterboxing is applied here rather than by an rlgl matrix (which would transform every vertex again), and the
    /// colour is sent once per quad and only when it changes: each call into Raylib costs more than the math.
    /// </summary>
    static void DrawQuads(ReadOnlySpan<Vertex> vertices, MeshSegment segment, uint textureId, Letterbox box)
    {
        const int QuadsPerCheck = 256;
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        int first = segment.FirstQuad * 4, end = (segment.FirstQuad + segment.QuadCount) * 4;
        float scale = box.Scale, dx = box.OffsetX, dy = box.OffsetY;
        var color = vertices[first].Color;
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int v = first; v < end; v += 4)
        {
            // Flushes the batch before it overflows, keeping the texture and mode.
            if ((v - first) % (QuadsPerCheck * 4) == 0) Rlgl.CheckRenderBatchLimit(Math.Min(QuadsPerCheck * 4, end - v));
            if (vertices[v].Color != color)
            {
                color = vertices[v].Color;
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            }
            for (int corner = 0; corner < 4; corner++)
            {
                ref readonly var vertex = ref vertices[v + corner];
                Rlgl.TexCoord2f(vertex.U, vertex.V);
                Rlgl.Vertex2f(vertex.X * scale + dx, vertex.Y * scale + dy);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Scissor(RectF window) =>
        Raylib.BeginScissorMode((int)window.X, (int)window.Y, (int)MathF.Ceiling(window.Width), (int)MathF.Ceiling(window.Height));
}
