using Gunwall.Runtime.Drawing;

namespace Gunwall.Bot;

/// <summary>A button of the HUD as the bot sees it: where it is on the screen, whether it would act now, and what it costs.</summary>
public readonly record struct HudControl(RectF Rect, bool Usable, int Price = 0)
{
    public static HudControl None => default;

    public bool Present => Rect.Width > 0 && Rect.Height > 0;

    public bool AffordableWith(int coins) => Present && Usable && coins >= Price;
}
