using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>
/// A character drawn facing forward (+x) with its feet at the origin. <see cref="FigurePainter"/> turns each
/// action into frames; t is the loop phase 0..1 (exclusive) or the one-shot progress 0..1 (inclusive).
/// </summary>
internal abstract class Figure
{
    public abstract string Kind { get; }

    /// <summary>The actions most kinds have: the idle and walk loops, then the attack, hit and death.</summary>
    protected static readonly IReadOnlyList<FigureAction> StandardActions =
    [
        new(ArtNames.Idle, 2, true), new(ArtNames.Walk, 6, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Hit, 2, false), new(ArtNames.Die, 4, false),
    ];

    /// <summary>The animations to paint, in the order they enter the atlas.</summary>
    public virtual IReadOnlyList<FigureAction> Actions => StandardActions;

    /// <summary>Scratch canvas big enough for every pose, standing or lying.</summary>
    public virtual (int Width, int Height) Room => (300, 170);

    public abstract void Draw(Sketch s, string action, float t);

    /// <summary>Drawn size against the figure's own pixels: small kinds are drawn with the same strokes, smaller.</summary>
    public virtual float Scale => 1f;

    /// <summary>Named points of an action (figure pixels, facing forward), such as where a shot leaves the muzzle.</summary>
    public virtual IEnumerable<(string Action, string Point, Vector2 At)> Points => [];

    /// <summary>The frame number a progress value stands for.</summary>
    protected static int Step(float t, int frames) => Math.Clamp((int)MathF.Round(t * (frames - 1)), 0, frames - 1);

    protected static float Wave(float t) => MathF.Sin(t * 2 * MathF.PI);

    protected static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>Tips what <paramref name="draw"/> draws over backwards about the heel, lifting it so the lying body rests on the ground.</summary>
    protected static void FallBackwards(Sketch s, float t, float lyingLift, Action draw)
    {
        float e = Ease(Math.Clamp(t * 1.15f, 0, 1));
        s.Push();
        s.Translate(new Vector2(0, lyingLift * e));
        s.Rotate(88 * e, new Vector2(-6, 0));
        draw();
        s.Pop();
    }
}
