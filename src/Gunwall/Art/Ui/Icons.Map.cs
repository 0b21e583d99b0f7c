using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Ui;

// The level map's page arrows and close cross.
internal static partial class Icons
{
    /// <param name="d">1 points right, -1 left.</param>
    static void Arrow(Sketch s, float d) =>
        s.InkShape(Face, new Vector2(-22 * d, 8), new Vector2(2 * d, 8), new Vector2(2 * d, 21), new Vector2(24 * d, 0),
            new Vector2(2 * d, -21), new Vector2(2 * d, -8), new Vector2(-22 * d, -8));

    static void Close(Sketch s)
    {
        var (a, b, c, d) = (new Vector2(-17, 17), new Vector2(17, -17), new Vector2(-17, -17), new Vector2(17, 17));
        s.InkStick(a, b, 9, Face);
        s.InkStick(c, d, 9, Face);
        // The first bar again, so the second's rim does not cut across it.
        s.Stick(a, b, 9, Face);
    }
}
