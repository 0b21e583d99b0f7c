using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Tests.Play;

/// <summary>What the layout checks of every screen share: a walk of a widget tree and two rectangle tests with half a pixel of slack.</summary>
internal static class LayoutGeometry
{
    public static IEnumerable<SceneObject> Walk(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Children)
            foreach (var o in Walk(child)) yield return o;
    }

    public static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    public static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Each shown object lies on the screen and inside what holds it, and no two of its side-by-side parts overlap.
    /// Layers that cover their whole parent (backdrops, fills, lock covers, rims) lie under or over the rest by design.
    /// </summary>
    public static void AssertLaidOut(IEnumerable<SceneObject> shown)
    {
        foreach (var obj in shown)
        {
            var rect = LayoutBox.RectOf(obj);
            Assert.True(Inside(rect, DesignScreen.Rect), $"{obj.Name} {rect} leaves the screen");
            if (obj.Parent is { } parent) Assert.True(Inside(rect, LayoutBox.RectOf(parent)), $"{obj.Name} {rect} leaves {parent.Name}");
            var parts = obj.Children.Where(c => c.ActiveInScene && c.Name != "Fill" && LayoutBox.RectOf(c) != rect).ToList();
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                {
                    var (a, b) = (LayoutBox.RectOf(parts[i]), LayoutBox.RectOf(parts[j]));
                    Assert.False(Overlap(a, b), $"{parts[i].Name} {a} overlaps {parts[j].Name} {b} in {obj.Name}");
                }
        }
    }

    /// <summary>Each shown label, at the longest text it will show (its own text unless <paramref name="longest"/> names one), fits its box at a readable size.</summary>
    public static void AssertTextsFit(IEnumerable<SceneObject> shown, Func<SceneObject, Label, string> longest)
    {
        foreach (var obj in shown)
        {
            if (obj.Get<Label>() is not { IsActive: true } label) continue;
            string text = longest(obj, label);
            var rect = LayoutBox.RectOf(obj);
            float outline = label.Effect == TextEffect.Outline ? 2 * label.EffectSize : 0;
            var size = TextMetrics.Measure(text, label.FontSize);
            Assert.True(label.FontSize >= 18, $"{obj.Name} is set in {label.FontSize} px");
            Assert.True(size.X + outline <= rect.Width && size.Y <= rect.Height, $"'{text}' ({size}) overflows {obj.Name} {rect}");
        }
    }
}
