using System.Runtime.InteropServices;

namespace Gunwall.Runtime.Drawing;

/// <summary>A corner of a quad: design-pixel position, texture coordinate (0..1 across the atlas), colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct Vertex
{
    public float X;
    public float Y;
    public float U;
    public float V;
    public Color Color;
}
