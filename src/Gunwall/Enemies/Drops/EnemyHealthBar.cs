using System.Numerics;
using Gunwall.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Drops;

/// <summary>The bar over an enemy: shown for a moment at every change of health, then faded out; gone for good at zero.</summary>
public sealed class EnemyHealthBar : Behaviour
{
    public SceneObject? healthBar;
    public float showTime = 1;
    public float hideSpeed = 0.5f;
    public SpriteDrawer? backgroundImage;
    public SpriteDrawer? barImage;
    public Color oriBGImage;
    public Color oriBarImage;
    public SceneObject? target;
    public Vector2 offset;

    // The fade runs in the frame step rather than in routines, so hiding a bar allocates nothing.
    float fadeTime = -1;
    float fadeFromBG;
    float fadeFromBar;

    protected override void OnFirstFrame()
    {
        if (healthBar is not null) healthBar.LocalScale = new Vector2(1, healthBar.LocalScale.Y);
        if (backgroundImage is not null)
        {
            oriBGImage = backgroundImage.Color;
            backgroundImage.Color = oriBGImage.WithAlpha(0);
        }
        if (barImage is not null)
        {
            oriBarImage = barImage.Color;
            barImage.Color = oriBarImage.WithAlpha(0);
        }
    }

    public void Init(SceneObject target, Vector2 offset)
    {
        this.target = target;
        this.offset = offset;
    }

    protected override void OnFrame()
    {
        if (target is not null) Owner.Position = target.Position + offset;
        if (fadeTime < 0) return;
        fadeTime += Time.DeltaTime;
        Fade(fadeTime < hideSpeed ? fadeTime / hideSpeed : 1);
        if (fadeTime >= hideSpeed) fadeTime = -1;
    }

    public void UpdateValue(float value)
    {
        fadeTime = -1;
        CancelCall(nameof(HideBar));
        if (backgroundImage is not null) backgroundImage.Color = oriBGImage;
        if (barImage is not null) barImage.Color = oriBarImage;
        float v = MathF.Max(0, value);
        if (healthBar is not null) healthBar.LocalScale = new Vector2(v, healthBar.LocalScale.Y);
        if (v <= 0) Owner.SetActive(false);
        else CallLater(nameof(HideBar), showTime);
    }

    public void HideBar()
    {
        fadeFromBG = backgroundImage?.Color.Alpha ?? 0;
        fadeFromBar = barImage?.Color.Alpha ?? 0;
        // A bar with no fade time goes at once.
        fadeTime = hideSpeed > 0 ? 0 : -1;
        Fade(hideSpeed > 0 ? 0 : 1);
    }

    // The sprite fade's curve: only the alpha eases, with a smoothstep.
    void Fade(float share)
    {
        if (backgroundImage is not null) backgroundImage.Color = backgroundImage.Color.WithAlpha(FadeHelper.SmoothStep(fadeFromBG, 0, share));
        if (barImage is not null) barImage.Color = barImage.Color.WithAlpha(FadeHelper.SmoothStep(fadeFromBar, 0, share));
    }
}
