using Gunwall.Runtime.Drawing;
using Raylib_cs;
using Color = Gunwall.Runtime.Drawing.Color;

namespace Gunwall.Desktop;

/// <summary>
/// Pushes a frame mesh to the card: design pixels scaled and offset into the letterbox, one texture bind and one
/// batched draw per segment, a scissor change only where a segment's clip differs.
/// </summary>
internal static class MeshRenderer
{
    public static void Draw(FrameMesh mesh, Letterbox box, AtlasTextures textures, QuadBatch batch, Color background)
    {
        var viewport = box.Viewport;
        Scissor(viewport);
        Raylib.ClearBackground(new Raylib_cs.Color(background.R, background.G, background.B, background.A));
        // Flips are negative scales, which reverse the winding: nothing here should be culled.
        Rlgl.DisableBackfaceCulling();
        RectF? currentClip = null;
        var vertices = mesh.Vertices;
        // A new atlas is uploaded before the batch binds its state, not in the middle of it.
        foreach (var segment in mesh.Segments) textures.IdOf(segment.Atlas);
        batch.Begin(box.Scale, box.OffsetX, box.OffsetY);
        foreach (var segment in mesh.Segments)
        {
            if (segment.Clip != currentClip)
            {
                currentClip = segment.Clip;
                Scissor(currentClip is RectF clip ? box.DesignToWindow(clip).Intersect(viewport) : viewport);
            }
            batch.Draw(vertices, segment.FirstQuad, segment.QuadCount, textures.IdOf(segment.Atlas));
        }
        batch.End();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    static void Scissor(RectF window) =>
        Raylib.BeginScissorMode((int)window.X, (int)window.Y, (int)MathF.Ceiling(window.Width), (int)MathF.Ceiling(window.Height));
}
