using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Controls;

/// <summary>Builds the boss bar under the wave bar, wide and red, the boss's name on it; hidden until a boss comes.</summary>
public static class BossBarBuilder
{
    static readonly Color BossFill = Color.FromHex(0xa0309aff);

    public static BossBar Build(SceneObject hudRoot, UiPictures pictures)
    {
        var holder = UiKit.Node("Boss", new LayoutBox(), hudRoot);
        var panel = UiKit.Panel("BossPanel", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(520, 48), new Vector2(0, 66)), pictures, holder, catchesPointer: false);
        var bar = UiKit.Bar(panel, "BossHealth", LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 14, top: 12, right: 14, bottom: 12), BossFill);
        var title = UiKit.Text(bar.Owner, "BossName", "", UiStyle.HudSize, outline: true);
        return holder.Add(new BossBar { panel = panel, bar = bar, title = title });
    }
}
