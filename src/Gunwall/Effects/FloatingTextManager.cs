using System.Numerics;
using Gunwall.Pooling;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Effects;

/// <summary>Shows short labels over points of the world (damage numbers, coin amounts), taken from the pool.</summary>
public sealed class FloatingTextManager : Behaviour
{
    /// <summary>The label template; it carries a <see cref="FloatingText"/> and is preloaded in the pool.</summary>
    public SceneObject? FloatingText;

    /// <summary>The screen layer the labels are drawn in (the in-game menu's canvas); this object when unset.</summary>
    public SceneObject? textLayer;

    /// <param name="textSize">Accepted for callers' sake; the label keeps the template's text size.</param>
    public void ShowText(string message, Vector2 ownerPosition, Vector2 localTextOffset, Color textColor, int textSize)
    {
        if (FloatingText is null)
        {
            Host.Log.Error("Need place FloatingText to GameManage object");
            return;
        }
        var worldPoint = ownerPosition + localTextOffset;
        var screenPoint = Scene!.CameraView.WorldToScreen(worldPoint);
        var copy = Services.Find<ObjectPool>()?.GetNextObject(FloatingText, false);
        if (copy is null) return;
        copy.SetParent(textLayer ?? Owner);
        var label = copy.Get<FloatingText>();
        label?.PlaceAt(screenPoint);
        label?.SetText(message, textColor, worldPoint);
        copy.SetActive(true);
    }

    public void ShowText(FloatingTextParameter parameter, Vector2 ownerPosition) =>
        ShowText(parameter.message, ownerPosition, parameter.localTextOffset, parameter.textColor, 0);
}
