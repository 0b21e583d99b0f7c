using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Effects;

/// <summary>The label template's own animation: the text drifts up, fades out and the label switches itself off.</summary>
public sealed class FloatingTextRise : Behaviour
{
    // Irrational steps spread neighbouring identities evenly over the range; two different ones keep x and y apart.
    const float GoldenStep = 0.618034f;
    const float PlasticStep = 0.754878f;

    /// <summary>Design pixels the text rises over its life.</summary>
    public float riseDistance = 40;

    /// <summary>Seconds of game time until the label switches itself off.</summary>
    public float lifetime = 0.8f;

    /// <summary>Seconds before the fade begins.</summary>
    public float fadeAfter = 0.4f;

    /// <summary>
    /// Design pixels either side of, and above or below, the point where a label may start. Each pooled label keeps
    /// its own place in that box, so numbers from quick hits in a row stand apart instead of running together.
    /// </summary>
    public Vector2 scatter = new(28, 10);

    /// <summary>The box of the text inside the label, moved up as it rises.</summary>
    public LayoutBox? rising;

    public WidgetGroup? fade;

    float elapsed;
    Vector2 start;

    protected override void OnActivate()
    {
        elapsed = 0;
        start = new Vector2(Lane(Owner.Id, GoldenStep), Lane(Owner.Id, PlasticStep)) * scatter;
        Apply();
    }

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= lifetime)
        {
            Owner.SetActive(false);
            return;
        }
        Apply();
    }

    void Apply()
    {
        float progress = lifetime > 0 ? Math.Clamp(elapsed / lifetime, 0, 1) : 1;
        if (rising is not null) rising.Offset = start - new Vector2(0, riseDistance * progress);
        if (fade is null) return;
        float fadeLength = lifetime - fadeAfter;
        fade.Alpha = elapsed <= fadeAfter || fadeLength <= 0 ? 1 : 1 - (elapsed - fadeAfter) / fadeLength;
    }

    /// <summary>A place in [-1, 1] for this identity, with no random draw, so cosmetics never change the game's dice.</summary>
    static float Lane(int id, float step)
    {
        float at = id * step;
        return 2 * (at - MathF.Floor(at)) - 1;
    }
}
