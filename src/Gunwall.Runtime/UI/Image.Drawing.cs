/*
 * Chooses one draw call from the fill amount, picture and border, or none when the tinted colour
 * is fully clear or nothing is filled.
 */
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

public sealed partial class Image
{
    protected internal override void Draw(ScreenWriter screen, RectF rect, Color tint)
    {
        var color = Color * tint;
        if (color.A == 0 || FillAmount <= 0) return;
        // Tested first, so a half-filled image ignores Sliced.
        if (FillAmount < 1) screen.PictureFill(Picture, rect, color, FillMethod, FillAmount, FillReversed);
        else if (Picture is null) screen.FillRect(rect, color);
        else if (Sliced && !Picture.Border.IsEmpty) screen.SlicedPicture(Picture, rect, color);
        else screen.Picture(Picture, rect, color);
    }
}
