using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Drawing;

/// <summary>Text at its object's position, e.g. damage numbers. Style.Size is in world units.</summary>
public sealed class WorldText : Component, IDrawSource
{
    public const float DefaultSize = 0.3f;

    /// <summary>Set a cached string; building one every frame allocates.</summary>
    public string Text { get; set; } = "";

    public TextStyle Style = new(DefaultSize, Color.White, TextAlign.Center);

    /// <summary>World offset from the object's position.</summary>
    public Vector2 Offset { get; set; }

    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }
    public bool Visible { get; set; } = true;

    public void Submit(DrawList list)
    {
        if (Visible) list.World.Text(Text, Owner.Position + Offset, Style, SortingLayer, OrderInLayer);
    }

    protected override void OnActivate() => Scene!.AddDrawSource(this);

    protected override void OnDeactivate() => Scene?.RemoveDrawSource(this);
}
