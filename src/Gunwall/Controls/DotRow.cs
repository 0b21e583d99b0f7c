using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>Spreads its children in a centred row whenever their number changes (the shop's dots are copied in at start).</summary>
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
        float start = (width - laidOut * size - (laidOut - 1) * gap) / 2;
        for (int i = 0; i < laidOut; i++)
        {
            if (Owner.GetChild(i).Get<LayoutBox>() is { } box) box.Offset = new Vector2(start + i * (size + gap), 0);
        }
    }
}
