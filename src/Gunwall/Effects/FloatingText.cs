using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Effects;

/// <summary>
/// A pooled screen label that stays over its point in the world while the camera moves. It never moves, fades
/// or hides by itself; that is the template's own animation.
/// </summary>
public sealed class FloatingText : Behaviour
{
    /// <summary>The label whose colour and text are set.</summary>
    public Label? floatingText;

    /// <summary>The world point the label follows.</summary>
    public Vector2 currentPos;

    /// <summary>Colour first, then text.</summary>
    public void SetText(string text, Color color)
    {
        if (floatingText is null) return;
        floatingText.Color = color;
        floatingText.Text = text;
    }

    public void SetText(string text, Color color, Vector2 worldPoint)
    {
        SetText(text, color);
        currentPos = worldPoint;
    }

    /// <summary>Puts the label at a screen point, in design pixels from the top-left corner of its layer.</summary>
    public void PlaceAt(Vector2 screenPoint)
    {
        if (Owner.Get<LayoutBox>() is { } box) box.Offset = screenPoint;
    }

    protected override void OnFrame() => PlaceAt(Scene!.CameraView.WorldToScreen(currentPos));
}
