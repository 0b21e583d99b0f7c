using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Ui;

// The tutorial's pointing hand and the aim marker.
internal static partial class Icons
{
    static readonly Color TargetFace = new(255, 255, 255, 255);

    static void Hand(Sketch s)
    {
        // The index finger points straight up, its tip at the picture's top edge.
        s.InkStick(new Vector2(-3, -2), new Vector2(-3, 26), 11, Face);
        s.InkBox(new Vector2(3, -17), new Vector2(30, 24), 0, Face);
        for (int i = 0; i < 3; i++) s.InkDisc(new Vector2(4 + i * 7, -4), 5, Face);
        s.InkStick(new Vector2(-11, -14), new Vector2(-19, -4), 9, Face);
        s.InkStick(new Vector2(-3, -2), new Vector2(-3, 26), 11, Face);
        s.Box(new Vector2(3, -17), new Vector2(30, 24), 0, Face);
    }

    static void Target(Sketch s)
    {
        s.Ring(Vector2.Zero, 20, 4, TargetFace);
        s.Ring(Vector2.Zero, 8, 2.5f, TargetFace);
        for (int i = 0; i < 4; i++)
        {
            var along = Sketch.Reach(Vector2.Zero, i * 90, 1);
            s.Stick(along * 13, along * 29, 4, TargetFace);
        }
    }
}
