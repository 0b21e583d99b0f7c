using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.DrawBench;

/// <summary>Scrolls a background layer's picture inside its rect.</summary>
sealed class Scroller : Behaviour
{
    public float Speed { get; set; }

    protected override void OnFrame()
    {
        var drawer = Owner.Get<SpriteDrawer>()!;
        drawer.TextureOffset += new Vector2(Speed * Time.DeltaTime, 0);
    }
}
