using System.Numerics;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

/// <summary>A one-animation effect: random size and picture on each activation, gone when its clip has played.
/// Scenes are flat, so there is no depth scale to keep between sizes.</summary>
public sealed class AnimDisableAuto : Behaviour
{
    public AnimationController? anim;
    public string clipName = "clipTrigger";
    public Vector2 minScale = new(0.5f, 0.5f);
    public Vector2 maxScale = new(1, 1);
    public Picture[] RandomSprite = [];
    public SpriteDrawer? SpriteRandom;

    protected override void OnActivate()
    {
        anim ??= Owner.Get<AnimationController>();
        CancelCall(nameof(Disable));
        CallLater(nameof(Disable), AnimationHelper.getAnimationLength(anim, clipName));
        var random = Scene!.Random;
        float x = random.Range(minScale.X, maxScale.X);
        float y = random.Range(minScale.Y, maxScale.Y);
        Owner.LocalScale = new Vector2(x, y);
        if (SpriteRandom is not null && RandomSprite.Length > 0) SpriteRandom.Picture = RandomSprite[random.Range(0, RandomSprite.Length)];
    }

    public void Disable() => Owner.SetActive(false);
}
