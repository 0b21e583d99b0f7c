using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Boosts;

/// <summary>Opens and closes the boost panel as the boost logic's "show" flag says, and lights the toggle while it is open.</summary>
public sealed class BoostFold : Behaviour
{
    public AnimationController? anim;
    public SceneObject? panel;
    public Image? toggle;
    public Color openColor = UiStyle.GoldDark;
    public Color closedColor = UiStyle.PanelInner;

    protected override void OnLateFrame()
    {
        if (anim is null) return;
        bool open = anim.GetBool("show");
        if (panel is not null && panel.ActiveSelf != open) panel.SetActive(open);
        if (toggle is not null) toggle.Color = anim.GetBool("on") ? openColor : closedColor;
    }
}
