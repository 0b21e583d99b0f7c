using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

/// <summary>Something on a canvas. It fills the rectangle of its object (see <see cref="LayoutBox"/>).</summary>
public abstract class Widget : Component
{
    /// <summary>When true a pointer over the widget stops here: it reaches the nearest button or region at or above it, and nothing beneath.</summary>
    public bool CatchesPointer { get; set; }

    public RectF Rect => LayoutBox.RectOf(Owner);

    /// <summary>Submits the widget for this frame; tint carries the fading and button looks from above. Must not allocate.</summary>
    protected internal virtual void Draw(ScreenWriter screen, RectF rect, Color tint) { }
}
