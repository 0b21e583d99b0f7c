/*
 * Follows its target at a fixed offset and shows the health share as the horizontal scale of
 * healthBar. UpdateValue restores the colours saved on the first frame and schedules HideBar,
 * which starts one fade for each picture. A share of zero or less deactivates the bar's object
 * instead.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>The bar over an enemy: shown for a moment at every change of health, then faded out; gone for good at zero.</summary>
public sealed class HealthBarEnemyNew : Behaviour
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

    protected override void OnFirstFrame()
    {
        if (healthBar is not null) healthBar.LocalScale = new Vector2(1, healthBar.LocalScale.Y);
        if (backgroundImage is not null)
        {
            // Saved before the alpha is cleared; the other way round, UpdateValue would restore an
            // invisible colour.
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
    }

    public void UpdateValue(float value)
    {
        // A fade still running would overwrite the restored colours, and a pending HideBar would
        // cut the new showing short. With showTime 1, hits at 0 and 0.6 start the fade at 1.6.
        StopAllRoutines();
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
        // Despite its name, hideSpeed is the length of the fade, so a larger value fades more
        // slowly.
        if (backgroundImage is not null) StartRoutine(FadeCo(backgroundImage, oriBGImage.WithAlpha(0), hideSpeed));
        if (barImage is not null) StartRoutine(FadeCo(barImage, oriBarImage.WithAlpha(0), hideSpeed));
    }

    IEnumerator FadeCo(SpriteDrawer drawer, Color to, float duration)
    {
        var from = drawer.Color;
        for (float t = 0; t < duration; t += Time.DeltaTime)
        {
            drawer.Color = Color.Lerp(from, to, t / duration);
            yield return null;
        }
        // The loop ends before t / duration reaches 1, so the exact end colour is set here; a zero
        // duration comes straight to this line.
        drawer.Color = to;
    }
}
