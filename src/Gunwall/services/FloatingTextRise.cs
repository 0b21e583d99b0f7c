using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Services;

/// <summary>The label template's own animation: the text drifts up, fades out and the label switches itself off.</summary>
public sealed class FloatingTextRise : Behaviour
{
    /// <summary>Design pixels the text rises over its life.</summary>
    public float riseDistance = 40;

    /// <summary>Seconds of game time until the label switches itself off.</summary>
    public float lifetime = 0.8f;

    /// <summary>Seconds before the fade begins.</summary>
    public float fadeAfter = 0.4f;

    /// <summary>The box of the text inside the label, moved up as it rises.</summary>
    public LayoutBox? rising;

    public WidgetGroup? fade;

    float elapsed;

    protected override void OnActivate()
    {
        elapsed = 0;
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
        if (rising is not null) rising.Offset = new Vector2(0, -riseDistance * progress);
        if (fade is null) return;
        float fadeLength = lifetime - fadeAfter;
        fade.Alpha = elapsed <= fadeAfter || fadeLength <= 0 ? 1 : 1 - (elapsed - fadeAfter) / fadeLength;
    }
}
