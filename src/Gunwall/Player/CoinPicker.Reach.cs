using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Player;

public sealed partial class CoinPicker
{
    /// <summary>Ways out from under a widget, nearest first at each distance: up (the bottom bars), the sides, then down.</summary>
    static readonly Vector2[] Ways = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    const float ShiftStep = 8;

    /// <summary>A coin under something bigger than a HUD button (a panel) stays where it is.</summary>
    const float FarthestShift = 240;

    /// <summary>
    /// Where a coin of this half size that dropped here should lie so that a finger on the field reaches all of it:
    /// here when nothing of the interface covers it, or when it lies off screen (panning reaches it); else the nearest
    /// open spot a short way off.
    /// </summary>
    public Vector2 ReachableSpot(Vector2 world, Vector2 extents)
    {
        if (field is null) return world;
        var view = Scene!.CameraView;
        var screen = view.WorldToScreen(world);
        if (!DesignScreen.Rect.Contains(screen)) return world;
        var half = extents / view.UnitsPerPixel;
        if (IsOpen(screen, half)) return world;
        for (float shift = ShiftStep; shift <= FarthestShift; shift += ShiftStep)
        {
            foreach (var way in Ways)
            {
                var spot = screen + way * shift;
                if (IsOpen(spot, half)) return view.ScreenToWorld(spot);
            }
        }
        return world;
    }

    bool IsOpen(Vector2 screen, Vector2 half) =>
        Reaches(screen) && Reaches(screen + new Vector2(half.X, 0)) && Reaches(screen - new Vector2(half.X, 0))
        && Reaches(screen + new Vector2(0, half.Y)) && Reaches(screen - new Vector2(0, half.Y));

    bool Reaches(Vector2 screen) => DesignScreen.Rect.Contains(screen) && Host.UI.TargetAt(screen) == field;
}
