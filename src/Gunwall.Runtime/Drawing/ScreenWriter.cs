using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>Submits screen-space items in design pixels (origin top-left, y down).</summary>
public sealed class ScreenWriter
{
    const int MaxClipDepth = 16;

    readonly DrawList list;
    readonly DrawQueue queue;
    readonly bool sorted;
    readonly short[] clipStack = new short[MaxClipDepth];
    int clipDepth;

    internal ScreenWriter(DrawList list, DrawQueue queue, bool sorted)
    {
        this.list = list;
        this.queue = queue;
        this.sorted = sorted;
    }

    /// <summary>Canvas order of the items that follow: higher layers draw on top. Ignored by the overlay.</summary>
    public int Layer { get; set; }

    public void FillRect(RectF rect, Color color) => Add(DrawKind.Rect, rect, color);

    public void OutlineRect(RectF rect, Color color, float thickness = 1)
    {
        float t = Math.Min(thickness, Math.Min(rect.Width, rect.Height) * 0.5f);
        FillRect(new RectF(rect.X, rect.Y, rect.Width, t), color);
        FillRect(new RectF(rect.X, rect.Bottom - t, rect.Width, t), color);
        FillRect(new RectF(rect.X, rect.Y + t, t, rect.Height - 2 * t), color);
        FillRect(new RectF(rect.Right - t, rect.Y + t, t, rect.Height - 2 * t), color);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float thickness = 1)
    {
        ref var item = ref Add(DrawKind.Line, new RectF(from.X, from.Y, to.X, to.Y), color);
        item.B = to;
        item.Amount = thickness;
    }

    public void Picture(Picture picture, RectF rect, Color color, bool flipX = false, bool flipY = false)
    {
        ref var item = ref Add(DrawKind.Picture, rect, color);
        item.Picture = picture;
        item.FlipX = flipX;
        item.FlipY = flipY;
    }

    /// <summary>Stretches the middle of the picture and keeps its border (Picture.Border) at one design pixel per picture pixel.</summary>
    public void SlicedPicture(Picture picture, RectF rect, Color color)
    {
        ref var item = ref Add(DrawKind.SlicedPicture, rect, color);
        item.Picture = picture;
    }

    /// <summary>
    /// A partly drawn picture (or solid rect when picture is null): amount 0..1 from the left, from the bottom, or
    /// clockwise from twelve o'clock; reverse fills from the right, from the top, or anticlockwise.
    /// </summary>
    public void PictureFill(Picture? picture, RectF rect, Color color, FillMethod method, float amount, bool reverse = false)
    {
        ref var item = ref Add(DrawKind.PictureFill, rect, color);
        item.Picture = picture;
        item.Fill = method;
        item.Amount = Math.Clamp(amount, 0f, 1f);
        item.Reverse = reverse;
    }

    /// <summary>Text whose block has the point named by style.Align at the position.</summary>
    public void Text(string text, Vector2 position, in TextStyle style) => AddText(text, new RectF(position.X, position.Y, 0, 0), style);

    /// <summary>Text placed inside the rectangle by style.Align.</summary>
    public void Text(string text, RectF rect, in TextStyle style) => AddText(text, rect, style);

    /// <summary>Clips the following items to the rectangle (within any enclosing clip) until the matching PopClip.</summary>
    public void PushClip(RectF rect)
    {
        if (clipDepth == MaxClipDepth) throw new InvalidOperationException($"clips nest at most {MaxClipDepth} deep");
        var inner = rect.Intersect(list.ClipAt(CurrentClip));
        clipStack[clipDepth++] = list.AddClip(inner);
    }

    public void PopClip()
    {
        if (clipDepth == 0) throw new InvalidOperationException("PopClip without PushClip");
        clipDepth--;
    }

    internal void Reset()
    {
        Layer = 0;
        clipDepth = 0;
    }

    short CurrentClip => clipDepth == 0 ? (short)0 : clipStack[clipDepth - 1];

    void AddText(string text, RectF rect, in TextStyle style)
    {
        if (text.Length == 0) return;
        ref var item = ref Add(DrawKind.Text, rect, style.Color);
        item.Text = text;
        item.Amount = style.Size;
        item.Align = style.Align;
        item.OutlineColor = style.OutlineColor;
        item.OutlineWidth = style.OutlineWidth;
    }

    ref DrawItem Add(DrawKind kind, RectF rect, Color color)
    {
        ref var item = ref queue.Add(sorted ? Layer : 0, 0);
        item.Kind = kind;
        item.A = rect.Position;
        item.B = rect.Size;
        item.Color = color;
        item.Clip = CurrentClip;
        return ref item;
    }
}
