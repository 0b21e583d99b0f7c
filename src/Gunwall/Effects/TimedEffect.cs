using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Effects;

/// <summary>The template of a picture that puts itself away after a moment: a spark, a muzzle flash, a shell.</summary>
public static class TimedEffect
{
    /// <param name="fresh">For effects made anew each time rather than pooled: they remove themselves instead.</param>
    public static SceneObject Build(string name, Picture? picture, float seconds, Color? tint = null, int order = 0, float scale = 1, bool fresh = false)
    {
        var obj = new SceneObject(name) { LocalScale = new Vector2(scale) };
        obj.Add(new SpriteDrawer { Picture = picture, Color = tint ?? Color.White, SortingLayer = SortingLayers.Effects, OrderInLayer = order });
        obj.Add(new DisableAfter { seconds = seconds, destroyInstead = fresh });
        return obj;
    }
}
