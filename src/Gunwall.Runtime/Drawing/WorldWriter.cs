using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>Submits world-space items (world units, y up), each with a sorting layer and an order in that layer.</summary>
public sealed class WorldWriter
{
    readonly DrawQueue queue;

    internal WorldWriter(DrawQueue queue) => this.queue = queue;

    /// <summary>A picture placed with its pivot at the position; a negative scale mirrors it about the pivot.</summary>
    public void Sprite(Picture picture, Vector2 position, float rotationDegrees, Vector2 scale, Color color,
        int sortingLayer, int orderInLayer, Vector2 textureOffset = default)
    {
        ref var item = ref queue.Add(sortingLayer, orderInLayer);
        item.Kind = DrawKind.Sprite;
        item.Picture = picture;
        item.A = position;
        item.B = scale;
        item.Rotation = rotationDegrees;
        item.Color = color;
        item.TextureOffset = textureOffset;
    }

    /// <summary>Text anchored at a world point; style.Size is in world units, the outline in design pixels.</summary>
    public void Text(string text, Vector2 position, in TextStyle style, int sortingLayer, int orderInLayer)
    {
        if (text.Length == 0) return;
        ref var item = ref queue.Add(sortingLayer, orderInLayer);
        item.Kind = DrawKind.WorldText;
        item.Text = text;
        item.A = position;
        item.Amount = style.Size;
        item.Align = style.Align;
        item.Color = style.Color;
        item.OutlineColor = style.OutlineColor;
        item.OutlineWidth = style.OutlineWidth;
    }

    public void FillRect(Vector2 center, Vector2 size, Color color, int sortingLayer, int orderInLayer)
    {
        ref var item = ref queue.Add(sortingLayer, orderInLayer);
        item.Kind = DrawKind.WorldRect;
        item.A = center;
        item.B = size;
        item.Color = color;
    }
}
