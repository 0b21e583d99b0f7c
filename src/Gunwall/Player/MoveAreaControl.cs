using System.Numerics;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Player;

/// <summary>The move area: pressing or dragging on it sends the gunner to the finger's height, with an aim marker under the finger.</summary>
public sealed class MoveAreaControl : Behaviour
{
    /// <summary>The marker stays out of the fortress side: the left 30 % of the screen.</summary>
    const float MarkerLeftLimit = 0.3f;

    public SceneObject? aimTarget;

    protected override void OnCreate() => aimTarget?.SetActive(false);

    public void PressDown()
    {
        Services.Find<GameManager>()!.Player!.Move();
        aimTarget?.SetActive(true);
        PlaceMarker();
    }

    public void Drag()
    {
        Services.Find<GameManager>()!.Player!.Move();
        PlaceMarker();
    }

    void PlaceMarker()
    {
        if (aimTarget?.Get<LayoutBox>() is not { } box) return;
        var pointer = Scene!.Input.PointerPosition;
        var at = new Vector2(Math.Clamp(pointer.X, MarkerLeftLimit * DesignScreen.Width, DesignScreen.Width), pointer.Y);
        // The marker's box is anchored at one point of its parent, so its pivot lands on that point plus the offset.
        var parent = aimTarget.Parent is { } p ? LayoutBox.RectOf(p) : DesignScreen.Rect;
        box.Offset = at - (parent.Position + box.AnchorMin * parent.Size);
    }
}
