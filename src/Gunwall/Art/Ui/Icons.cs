/*
 * Paints the interface icons and puts them on an ArtShelf under their ArtNames names. Paint is the
 * entry point: it passes one drawing method per icon to Add, which makes the canvas, runs the
 * method on a Sketch centred on it and shelves the result. Lambdas fill in the extra arguments
 * where one method serves several icons, such as sound on and off. The drawing methods return
 * nothing and work only through the Sketch they are given. Many repaint a fill without its rim at
 * the end, to remove dark lines where parts of the same colour meet.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Art.Figures;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Ui;

/// <summary>
/// The 64-pixel icons: control icons in cream with a dark rim, so they read on any button; power icons in
/// their own colours.
/// </summary>
internal static partial class Icons
{
    /// <summary>
    /// Sets the canvas and its centre, not the scale of the drawings: the coordinates below are
    /// fixed numbers meant for 32 units each way, so another size would leave them as large as
    /// before.
    /// </summary>
    public const int Size = 64;
    static readonly Color Face = Palette.IconFace;

    /// <summary>
    /// ArtShelf only appends, so the icons keep this order, and a second call on the same shelf
    /// would add every name again.
    /// </summary>
    public static void Paint(ArtShelf shelf)
    {
        Add(shelf, ArtNames.IconPause, Pause);
        Add(shelf, ArtNames.IconPlay, Play);
        Add(shelf, ArtNames.IconRestart, Restart);
        Add(shelf, ArtNames.IconHome, Home);
        Add(shelf, ArtNames.IconNext, Next);
        Add(shelf, ArtNames.IconLock, Lock);
        // The direction multiplies each x, so -1 mirrors the right-hand arrow.
        Add(shelf, ArtNames.IconArrowLeft, s => Arrow(s, -1));
        Add(shelf, ArtNames.IconArrowRight, s => Arrow(s, 1));
        Add(shelf, ArtNames.IconClose, Close);
        Add(shelf, ArtNames.IconSoundOn, s => Speaker(s, true));
        Add(shelf, ArtNames.IconSoundOff, s => Speaker(s, false));
        Add(shelf, ArtNames.IconMusicOn, s => Note(s, true));
        Add(shelf, ArtNames.IconMusicOff, s => Note(s, false));
        Add(shelf, ArtNames.IconGrenade, s => GrenadeShape.Draw(s, new Vector2(0, -4), 19, 20));
        Add(shelf, ArtNames.IconRocket, Rocket);
        Add(shelf, ArtNames.IconLightning, Bolt);
        Add(shelf, ArtNames.IconFrost, s => Snowflake(s, Vector2.Zero, 26, 5));
        Add(shelf, ArtNames.IconPoison, Flask);
        Add(shelf, ArtNames.IconBoostDoubleShot, DoubleArrow);
        Add(shelf, ArtNames.IconBoostPoison, s => Bullet(s, Palette.Poison, Palette.PoisonDeep));
        Add(shelf, ArtNames.IconBoostFreeze, s => Bullet(s, Palette.Frost, Palette.FrostDeep));
        Add(shelf, ArtNames.IconSpeed1, SpeedOne);
        Add(shelf, ArtNames.IconSpeed2, SpeedTwo);
        Add(shelf, ArtNames.IconHand, Hand);
        Add(shelf, ArtNames.IconTarget, Target);
        // The coin and heart arrive as finished canvases, so they skip the local Add but repeat
        // its centred pivot and 100 pixels per unit to match the other icons.
        shelf.Add(ArtNames.IconCoin, Pickups.Coin(1f, Size), new Vector2(0.5f), 100f);
        shelf.Add(ArtNames.IconHeart, Pickups.HeartShape(Size), new Vector2(0.5f), 100f);
    }

    static void Add(ArtShelf shelf, string name, Action<Sketch> draw)
    {
        var c = new PixelCanvas(Size, Size);
        // Puts (0, 0) at canvas pixel (32, 32) with y up, so (0, 24) lands at pixel row 8. A new
        // Sketch per icon keeps one icon's transforms from reaching the next.
        draw(new Sketch(c, new Vector2(Size / 2f)));
        shelf.Add(name, c, new Vector2(0.5f), 100f);
    }

    static void Pause(Sketch s)
    {
        // The bars end at x = -4 and 4; after two rims of 2.2 a gap of 3.6 stays open between
        // them.
        s.InkBox(new Vector2(-10, 0), new Vector2(12, 40), 0, Face);
        s.InkBox(new Vector2(10, 0), new Vector2(12, 40), 0, Face);
    }

    /// <summary>
    /// The corners average to x = -1.7, which keeps the triangle's weight near the middle though
    /// its tip reaches 21 and its back only -13.
    /// </summary>
    static void Play(Sketch s) => s.InkShape(Face, new Vector2(-13, 21), new Vector2(21, 0), new Vector2(-13, -21));

    static void Next(Sketch s)
    {
        s.InkShape(Face, new Vector2(-20, 18), new Vector2(4, 0), new Vector2(-20, -18));
        s.InkShape(Face, new Vector2(-2, 18), new Vector2(22, 0), new Vector2(-2, -18));
    }

    static void Restart(Sketch s)
    {
        var arc = new List<Vector2>();
        // Thirteen points from 60 to 324 degrees, 22 apart, leave a 96-degree gap. The arrowhead
        // sits on the 60-degree end, near (9.5, 16.5), and points clockwise.
        for (int i = 0; i <= 12; i++) arc.Add(Sketch.Reach(Vector2.Zero, 60 + i * 22, 19));
        for (int i = 0; i + 1 < arc.Count; i++) s.Stick(arc[i], arc[i + 1], 11 + 2 * Sketch.InkWidth, s.InkColor);
        s.InkShape(Face, new Vector2(4, 26), new Vector2(22, 17), new Vector2(5, 5));
        // The arc's fill waits until the arrowhead is down, so that it wipes out the head's rim
        // where the two join.
        for (int i = 0; i + 1 < arc.Count; i++) s.Stick(arc[i], arc[i + 1], 11, Face);
        s.Shape(Face, new Vector2(6, 23), new Vector2(19, 17), new Vector2(7, 9));
    }

    static void Home(Sketch s)
    {
        s.InkShape(Face, new Vector2(-24, 2), new Vector2(0, 24), new Vector2(24, 2), new Vector2(17, 2), new Vector2(17, -22), new Vector2(-17, -22), new Vector2(-17, 2));
        // The door spans y = -22 to -4, so its foot is level with the bottom of the walls.
        s.InkBox(new Vector2(0, -13), new Vector2(11, 18), 0, Palette.PanelLight);
    }

    static void Lock(Sketch s)
    {
        // Ring has no inked form, so the rim is a wider ring of 11.4 under one of 7. The full
        // circle is drawn, and the body, whose top is at y = 5, then hides its lower half.
        s.Ring(new Vector2(0, 6), 12, 7 + 2 * Sketch.InkWidth, s.InkColor);
        s.Ring(new Vector2(0, 6), 12, 7, Palette.MetalLight);
        s.InkBox(new Vector2(0, -9), new Vector2(36, 28), 0, Palette.Gold);
        s.InkDisc(new Vector2(0, -7), 4, Palette.GoldDark);
        // Without a rim and after the disc, so it breaks through the disc's dark edge and both
        // read as one keyhole.
        s.Box(new Vector2(0, -13), new Vector2(3, 8), 0, Palette.GoldDark);
    }

    static void Speaker(Sketch s, bool on)
    {
        s.InkShape(Face, new Vector2(-24, 8), new Vector2(-14, 8), new Vector2(0, 20), new Vector2(0, -20), new Vector2(-14, -8), new Vector2(-24, -8));
        if (on)
        {
            // Radii 11 and 21 with a rimmed width of 9.4 leave the two waves 0.6 apart; a thicker
            // stroke would merge them.
            Arc(s, new Vector2(2, 0), 11, 5);
            Arc(s, new Vector2(2, 0), 21, 5);
        }
        else Cross(s, new Vector2(14, 0), 8);
    }

    static void Note(Sketch s, bool on)
    {
        s.InkStick(new Vector2(-6, -14), new Vector2(-6, 20), 5, Face);
        s.InkStick(new Vector2(16, -8), new Vector2(16, 24), 5, Face);
        s.InkShape(Face, new Vector2(-8.5f, 22), new Vector2(18.5f, 27), new Vector2(18.5f, 18), new Vector2(-8.5f, 13));
        s.InkOval(new Vector2(-11, -16), new Vector2(8, 6), 20, Face);
        s.InkOval(new Vector2(11, -10), new Vector2(8, 6), 20, Face);
        // Beam and stems are filled again without rims, covering the dark lines that the inked
        // parts left across one another.
        s.Shape(Face, new Vector2(-8.5f, 20), new Vector2(18.5f, 25), new Vector2(18.5f, 18), new Vector2(-8.5f, 13));
        s.Stick(new Vector2(-6, -14), new Vector2(-6, 20), 5, Face);
        s.Stick(new Vector2(16, -8), new Vector2(16, 24), 5, Face);
        if (!on) Slash(s);
    }

    static void Arc(Sketch s, Vector2 centre, float radius, float width)
    {
        var points = new Vector2[7];
        // Spreads seven points evenly from -50 to 50 degrees, about 16.7 apart. The float 100f
        // matters, as whole-number division would round the steps.
        for (int i = 0; i < points.Length; i++) points[i] = Sketch.Reach(centre, -50 + i * 100f / (points.Length - 1), radius);
        // The rim of the whole arc comes before its fill, so no segment's dark end shows inside
        // the stroke.
        for (int i = 0; i + 1 < points.Length; i++) s.Stick(points[i], points[i + 1], width + 2 * Sketch.InkWidth, s.InkColor);
        for (int i = 0; i + 1 < points.Length; i++) s.Stick(points[i], points[i + 1], width, Face);
    }

    static void Cross(Sketch s, Vector2 centre, float reach)
    {
        s.InkStick(centre + new Vector2(-reach, reach), centre + new Vector2(reach, -reach), 6, Palette.EnemyRedLight);
        s.InkStick(centre + new Vector2(-reach, -reach), centre + new Vector2(reach, reach), 6, Palette.EnemyRedLight);
        // Repeats the first bar, because the second bar's rim has just cut across it.
        s.Stick(centre + new Vector2(-reach, reach), centre + new Vector2(reach, -reach), 6, Palette.EnemyRedLight);
    }

    static void Slash(Sketch s) => s.InkStick(new Vector2(-22, 22), new Vector2(22, -22), 6, Palette.EnemyRedLight);
}
