using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Drawing;

/// <summary>Draws a picture at its object's world placement (position, rotation, scale, facing mirror).</summary>
public sealed class SpriteDrawer : Component, IDrawSource
{
    public Picture? Picture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>A second tint multiplied into Color, for effects that must not disturb the game's own tint.</summary>
    public Color MaterialColor { get; set; } = Color.White;

    /// <summary>World items draw by layer first, lowest at the back; the game names its own layers.</summary>
    public int SortingLayer { get; set; }

    public int OrderInLayer { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public bool Visible { get; set; } = true;

    /// <summary>Scrolls the picture within its rect, wrapping around (1 = one whole picture).</summary>
    public Vector2 TextureOffset { get; set; }

    public void Submit(DrawList list)
    {
        if (!Visible || Picture is null) return;
        var owner = Owner;
        var scale = owner.Scale;
        if (FlipX != owner.FacesLeft) scale.X = -scale.X;
        if (FlipY) scale.Y = -scale.Y;
        list.World.Sprite(Picture, owner.Position, owner.Rotation, scale, Color * MaterialColor, SortingLayer, OrderInLayer, TextureOffset);
    }

    protected override void OnActivate() => Scene!.AddDrawSource(this);

    protected override void OnDeactivate() => Scene?.RemoveDrawSource(this);
}
