using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>
/// Immediate-mode text above everything (frame times, debug lines): what is added during a frame's steps
/// (first-frame, frame, late-frame) is drawn for that frame only; the list empties when the next frame's input is routed.
/// </summary>
public sealed class Overlay : IDrawSource
{
    readonly List<(string Text, Vector2 Position, float Size, Color Color)> labels = [];

    public int Count => labels.Count;

    /// <summary>Text with its top-left corner at a design-screen position. Pass a cached string to stay allocation-free.</summary>
    public void Label(Vector2 position, string text, float size, Color color) => labels.Add((text, position, size, color));

    public void Submit(DrawList list)
    {
        for (int i = 0; i < labels.Count; i++)
        {
            var (text, position, size, color) = labels[i];
            list.Overlay.Text(text, position, new TextStyle(size, color));
        }
    }

    internal void BeginFrame() => labels.Clear();
}
