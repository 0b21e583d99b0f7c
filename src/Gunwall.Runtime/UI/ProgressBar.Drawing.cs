/*
 * Paints the background first so the fill lies over it, skipping a layer whose tinted alpha is 0.
 */
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

public sealed partial class ProgressBar
{
    protected internal override void Draw(ScreenWriter screen, RectF rect, Color tint)
    {
        var background = BackgroundColor * tint;
        if (background.A > 0)
        {
            if (BackgroundPicture is null) screen.FillRect(rect, background);
            else screen.Picture(BackgroundPicture, rect, background);
        }
        var fill = FillColor * tint;
        // Value is already clamped to 0..1, so 0.25 fills a quarter.
        if (fill.A > 0 && Value > 0) screen.PictureFill(FillPicture, rect, fill, FillMethod.Horizontal, Value);
    }
}
