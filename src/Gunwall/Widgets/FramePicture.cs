using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Widgets;

/// <summary>Shows the animation's current frame on the object's sprite; clips without pictures leave it as it is.</summary>
public sealed class FramePicture : Behaviour
{
    public AnimationController? animation;
    public SpriteDrawer? drawer;

    protected override void OnLateFrame()
    {
        if (animation?.CurrentFrame is { } frame && drawer is not null) drawer.Picture = frame;
    }
}
