using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

/// <summary>
/// The root of a tree of widgets, covering the design screen. Canvases with a higher <see cref="Order"/> are drawn above
/// and get the pointer first. Widgets in the tree draw parents before children and earlier siblings before later ones.
/// </summary>
public sealed partial class Canvas : Component, IDrawSource
{
    public int Order { get; set; }

    public RectF Rect => DesignScreen.Rect;

    protected override void OnActivate()
    {
        Scene!.Host.UI.Add(this);
        Scene.AddDrawSource(this);
    }

    protected override void OnDeactivate()
    {
        Scene!.Host.UI.Remove(this);
        Scene.RemoveDrawSource(this);
    }
}
