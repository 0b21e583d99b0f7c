using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Common;

/// <summary>
/// A full-screen colour that fades in or out over the scene. Each call starts a fresh fade without stopping
/// earlier ones; fades started in the same frame all write the alpha, and the last started is the one seen.
/// </summary>
public sealed class ScreenFader : Behaviour
{
    public WidgetGroup? canvas;
    public Image? image;

    protected override void OnFirstFrame()
    {
        canvas = Owner.Get<WidgetGroup>();
        image = Owner.Get<Image>();
    }

    public void Show(float duration) => Show(duration, Color.Black);

    public void Show(float duration, Color color)
    {
        if (image is not null) image.Color = color;
        if (canvas is null) return;
        canvas.Alpha = 0;
        StartRoutine(FadeHelper.FadeCanvasGroup(canvas, duration, 1));
    }

    public void Hide(float duration)
    {
        if (canvas is null) return;
        canvas.Alpha = 1;
        StartRoutine(FadeHelper.FadeCanvasGroup(canvas, duration, 0));
    }
}
