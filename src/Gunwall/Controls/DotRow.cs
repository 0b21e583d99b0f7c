using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>
/// Spreads its children in a centred row whenever their number changes (the shop's dots are copied in at start);
/// a row too long for its box shrinks its dots to fit.
/// </summary>
public sealed class DotRow : Behaviour
{
    public float size = 26;
    public float gap = 6;
    int laidOut = -1;

    protected override void OnLateFrame()
    {
        if (Owner.ChildCount == laidOut) return;
        laidOut = Owner.ChildCount;
        float width = LayoutBox.RectOf(Owner).Width;
        float dot = laidOut == 0 ? size : Math.Min(size, (width - (laidOut - 1) * gap) / laidOut);
        float start = (width - laidOut * dot - (laidOut - 1) * gap) / 2;
        for (int i = 0; i < laidOut; i++)
        {
            if (Owner.GetChild(i).Get<LayoutBox>() is not { } box) continue;
            box.Offset = new Vector2(start + i * (dot + gap), 0);
            if (dot < size) box.SizeDelta = new Vector2(dot, dot);
        }
    }
}
