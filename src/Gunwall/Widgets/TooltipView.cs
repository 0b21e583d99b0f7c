using System.Numerics;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Widgets;

/// <summary>
/// Shows the tooltip of the button under the pointer once it has stayed there <see cref="Delay"/> seconds of real
/// time (so it works while paused), beside the pointer and inside the screen; it hides when the pointer moves off or presses.
/// </summary>
public sealed partial class TooltipView : Behaviour
{
    public const float Delay = 0.4f;
    public const int CanvasOrder = 60;
    public static readonly Vector2 Size = new(380, 132);
    static readonly Vector2 PointerGap = new(18, 24);

    SceneObject panel = null!;
    Label title = null!;
    Label text = null!;
    Label detail = null!;
    PointerTarget? watched;
    float hoveredFor;

    /// <summary>The tooltip shown now, if any.</summary>
    public Tooltip? Shown { get; private set; }

    public static TooltipView Install(Scene scene, UiPictures pictures)
    {
        var root = new SceneObject("Tooltips");
        root.Add(new Canvas { Order = CanvasOrder });
        var view = new TooltipView();
        view.Build(root, pictures);
        root.Add(view);
        scene.Add(root);
        return view;
    }

    void Build(SceneObject root, UiPictures pictures)
    {
        panel = UiKit.Panel("Tooltip", LayoutBox.At(Vector2.Zero, Size), pictures, root, catchesPointer: false);
        title = UiKit.Text(panel, "Title", "", UiStyle.CaptionSize, LayoutBox.At(Vector2.Zero, new Vector2(Size.X - 36, 28), new Vector2(18, 10)), TextAlign.Left, UiStyle.Gold);
        text = UiKit.Text(panel, "Text", "", UiStyle.CaptionSize, LayoutBox.At(Vector2.Zero, new Vector2(Size.X - 36, 56), new Vector2(18, 40)), TextAlign.TopLeft);
        text.Wrap = true;
        detail = UiKit.Text(panel, "Detail", "", UiStyle.CaptionSize, LayoutBox.At(Vector2.Zero, new Vector2(Size.X - 36, 28), new Vector2(18, 96)), TextAlign.Left, UiStyle.TextMuted);
        panel.SetActive(false);
    }

    protected override void OnFrame()
    {
        var target = Host.UI.Hovered;
        if (target != watched || Host.Input.PointerHeld)
        {
            watched = target;
            hoveredFor = 0;
            Hide();
            return;
        }
        // A button that cannot be pressed keeps its tooltip: it says why (a locked gun, a zone charging).
        if (target?.Owner.Get<Tooltip>() is not { } tip) return;
        if (Shown is null)
        {
            hoveredFor += Time.UnscaledDeltaTime;
            if (hoveredFor >= Delay) Show(tip);
        }
        if (Shown is not null) Place(Host.Input.PointerPosition);
    }

    void Show(Tooltip tip)
    {
        Shown = tip;
        title.Text = tip.Title;
        text.Text = tip.Text;
        detail.Text = TooltipText.Detail(tip, Host.Prefs);
        panel.SetActive(true);
    }

    void Hide()
    {
        if (Shown is null) return;
        Shown = null;
        panel.SetActive(false);
    }

    void Place(Vector2 pointer)
    {
        var at = pointer + PointerGap;
        if (at.X + Size.X > DesignScreen.Width) at.X = pointer.X - Size.X - 8;
        if (at.Y + Size.Y > DesignScreen.Height) at.Y = pointer.Y - Size.Y - 8;
        panel.Get<LayoutBox>()!.Offset = Vector2.Max(at, Vector2.Zero);
    }
}
