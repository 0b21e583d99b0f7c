using System.Runtime.CompilerServices;
using Gunwall.Runtime.Drawing;
using Raylib_cs;

namespace Gunwall.Desktop;

/// <summary>
/// The frame's quads drawn from vertex buffers with rlgl's default shader: the frame's vertices go to the card in one
/// copy and each segment is one indexed draw, where rlgl's immediate mode costs several native calls a quad. Frames
/// take turns over a few buffers, so a copy never waits for the card to finish with the frame before.
/// Made once the window's GL context exists; freed before the window closes.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>Sixteen-bit indices reach 65,536 vertices: a frame with more quads is copied in windows of this many.</summary>
    public const int MaxQuads = 16384;

    const int Stride = 20;
    const int Buffers = 3;
    readonly Vertex[] staging = new Vertex[MaxQuads * 4];
    readonly uint[] vertexArrays = new uint[Buffers];
    readonly uint[] vertexBuffers = new uint[Buffers];
    readonly uint indexBuffer;
    int turn;
    int windowStart;
    int windowQuads;
    float scale = 1, dx, dy;
    bool disposed;

    public QuadBatch()
    {
        if (Unsafe.SizeOf<Vertex>() != Stride) throw new InvalidOperationException("the vertex layout changed; the attribute layout below must follow it");
        var indices = QuadIndices();
        var locations = Rlgl.GetShaderLocsDefault();
        for (int i = 0; i < Buffers; i++)
        {
            vertexArrays[i] = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vertexArrays[i]);
            // The index buffer is made with the first array bound: an element buffer belongs to whichever array is bound.
            if (i == 0)
            {
                fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
            }
            fixed (Vertex* data = staging) vertexBuffers[i] = Rlgl.LoadVertexBuffer(data, staging.Length * Stride, true);
            Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 2, Rlgl.FLOAT, false, 0);
            Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, 8);
            Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, 16);
            Rlgl.EnableVertexBufferElement(indexBuffer);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Starts a frame: rlgl's own pending batch goes first, then our shader and matrix; design pixels map to the window by scale and offset.</summary>
    public void Begin(float scale, float dx, float dy)
    {
        (this.scale, this.dx, this.dy) = (scale, dx, dy);
        windowQuads = 0;
        Rlgl.DrawRenderBatchActive();
        var locations = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = new System.Numerics.Vector4(1);
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.MapDiffuse], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Draws quads <paramref name="firstQuad"/> onwards of the frame's vertices, from one texture. The shader and the
    /// buffers are bound again each time: a scissor change between segments lets rlgl flush, which unbinds them.
    /// </summary>
    public void Draw(ReadOnlySpan<Vertex> frame, int firstQuad, int quadCount, uint textureId)
    {
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        if (windowQuads > 0) Rlgl.EnableVertexArray(vertexArrays[turn]);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textureId);
        for (int quad = firstQuad, end = firstQuad + quadCount; quad < end;)
        {
            if (quad < windowStart || quad >= windowStart + windowQuads) Upload(frame, quad);
            int quads = Math.Min(end, windowStart + windowQuads) - quad;
            Rlgl.DrawVertexArrayElements((quad - windowStart) * 6, quads * 6, null);
            quad += quads;
        }
    }

    /// <summary>Unbinds what the frame bound, so rlgl's own drawing carries on as before.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        for (int i = 0; i < Buffers; i++)
        {
            Rlgl.UnloadVertexArray(vertexArrays[i]);
            Rlgl.UnloadVertexBuffer(vertexBuffers[i]);
        }
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>Copies up to <see cref="MaxQuads"/> quads from <paramref name="first"/> on, placed in the window, into the next buffer.</summary>
    void Upload(ReadOnlySpan<Vertex> frame, int first)
    {
        windowStart = first;
        windowQuads = Math.Min(frame.Length / 4 - first, MaxQuads);
        var from = frame.Slice(first * 4, windowQuads * 4);
        var to = staging.AsSpan(0, from.Length);
        for (int v = 0; v < from.Length; v++)
        {
            ref readonly var source = ref from[v];
            to[v] = new Vertex { X = source.X * scale + dx, Y = source.Y * scale + dy, U = source.U, V = source.V, Color = source.Color };
        }
        turn = (turn + 1) % Buffers;
        fixed (Vertex* data = to) Rlgl.UpdateVertexBuffer(vertexBuffers[turn], data, to.Length * Stride, 0);
        Rlgl.EnableVertexArray(vertexArrays[turn]);
    }

    static void Attribute(int location, int components, int type, bool normalized, int offset)
    {
        if (location < 0) return;
        Rlgl.SetVertexAttribute((uint)location, components, type, normalized, Stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    static ushort[] QuadIndices()
    {
        var indices = new ushort[MaxQuads * 6];
        for (int q = 0; q < MaxQuads; q++)
        {
            int i = q * 6;
            ushort v = (ushort)(q * 4);
            indices[i] = v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        return indices;
    }
}
