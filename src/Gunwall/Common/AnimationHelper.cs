using Gunwall.Runtime.Animation;

namespace Gunwall.Common;

/// <summary>Questions about animation controllers that effects and deaths ask before timing themselves.</summary>
public static class AnimationHelper
{
    /// <summary>Seconds of the first clip of that exact name; 0 for a controller without states or no such clip.</summary>
    public static float GetAnimationLength(AnimationController? anim, string name) => anim?.GetClipLength(name) ?? 0f;
}
