/*
 * Paints one fixed, hand-placed scene onto a 1280×720 canvas and returns the canvas, with no game
 * scene running behind it. Render works in world units through Compositor.Place, then passes the
 * same canvas to Hud, which works in screen pixels through Compositor.Blit. Nothing sorts the
 * pictures, so the order of the calls is the depth order: a later picture covers an earlier one.
 * The theme picks the backgrounds, and the two wall numbers pick the fortress picture.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Art.Effects;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Weapons;

namespace Gunwall.Tests.Art;

/// <summary>A still of a level in play, put together from the atlas the way the scenes place things, to judge the look.</summary>
public static class BattlefieldMock
{
    /// <summary>
    /// At this canvas size a world unit is 100 pixels and the origin is the centre, so x spans -6.4
    /// to 6.4 and y spans -3.6 to 3.6, pointing up. A position says where the picture's pivot
    /// lands: (0, -3.6) is pixel (640, 720), the middle of the bottom edge.
    /// </summary>
    public static PixelCanvas Render(string theme, int wallStep = 1, int wallLook = 1)
    {
        var c = new PixelCanvas(1280, 720);
        c.Clear(Color.Black);
        Compositor.Place(c, GameArt.Get(ArtNames.BackgroundFar(theme)), Vector2.Zero);
        Compositor.Place(c, GameArt.Get(ArtNames.BackgroundMid(theme)), new Vector2(0, 1.0f));
        Compositor.Place(c, GameArt.Get(ArtNames.BackgroundGround(theme)), new Vector2(0, -3.6f));
        Compositor.Place(c, GameArt.Get(ArtNames.FrostZone), new Vector2(2.2f, -2.3f), tint: new Color(255, 255, 255, 200));
        Compositor.Place(c, GameArt.Get(ArtNames.PoisonZone), new Vector2(-1.6f, 0.1f), tint: new Color(255, 255, 255, 200));
        (string Kind, string Action, int Frame, Vector2 At)[] enemies =
        [
            (ArtNames.Summoner, ArtNames.Summon, 2, new(4.6f, 0.5f)),
            (ArtNames.Shooter, ArtNames.Attack, 2, new(2.7f, 0.3f)),
            (ArtNames.Burrower, ArtNames.BurrowUp, 2, new(-0.8f, 0.2f)),
            (ArtNames.Minion, ArtNames.Walk, 1, new(3.6f, -0.2f)),
            (ArtNames.Minion, ArtNames.Walk, 3, new(4.3f, -0.5f)),
            (ArtNames.Walker, ArtNames.Walk, 2, new(0.9f, -0.9f)),
            (ArtNames.Thrower, ArtNames.Attack, 1, new(4.9f, -1.4f)),
            (ArtNames.Walker, ArtNames.Attack, 2, new(-3.7f, -1.7f)),
            (ArtNames.Bomber, ArtNames.Walk, 0, new(-0.5f, -2.4f)),
            (ArtNames.Shooter, ArtNames.Die, 3, new(2.2f, -2.9f)),
        ];
        Compositor.Place(c, GameArt.Get(ArtNames.Fortress(wallStep, wallLook)), new Vector2(-6.4f, 0));
        // The list runs from the highest y to the lowest, 0.5 down to -2.9, so an enemy lower on
        // the screen is painted over those behind it. A new entry has to keep that order.
        foreach (var (kind, action, frame, at) in enemies)
        {
            Compositor.Place(c, GameArt.Get(ArtNames.Shadow), at + new Vector2(0, 0.02f), 0.9f);
            var frames = GameArt.Frames(ArtNames.Enemy(kind, action));
            // The remainder keeps the frame number valid for a short animation: frame 3 of a
            // three-frame one becomes frame 0.
            Compositor.Place(c, frames[frame % frames.Count], at);
        }
        Compositor.Place(c, GameArt.Get(ArtNames.HealthBar), new Vector2(0.9f, 0.25f), tint: new Color(20, 20, 24, 220));
        // The fill's pivot is the middle of its left edge, so 0.6 is where the red starts and it
        // grows to the right from there.
        Compositor.Place(c, GameArt.Get(ArtNames.HealthBarFill), new Vector2(0.6f, 0.25f), tint: new Color(214, 48, 49));
        var coins = GameArt.Frames(ArtNames.CoinSpin);
        Compositor.Place(c, coins[0], new Vector2(-2.2f, -1.1f));
        // These indexes have no remainder to protect them: fewer than three coin frames, four
        // explosion frames or two lightning frames would make the render throw.
        Compositor.Place(c, coins[2], new Vector2(-1.8f, -1.3f));
        Compositor.Place(c, GameArt.Get(ArtNames.Heart), new Vector2(1.6f, -2.0f));
        var gunner = new Vector2(-5.25f, -0.95f);
        Compositor.Place(c, GameArt.Get(ArtNames.GunnerShotgun), gunner);
        // Named points are offsets from the picture's pivot, so adding the gunner's position gives
        // the world position of the muzzle.
        var muzzle = gunner + GameArt.Point(ArtNames.GunnerShotgun, ArtNames.MuzzlePoint);
        Compositor.Place(c, GameArt.Get(ArtNames.MuzzleFlash), muzzle);
        Compositor.Place(c, GameArt.Get(ArtNames.Tracer), muzzle + new Vector2(1.6f, 0));
        Compositor.Place(c, GameArt.Get(ArtNames.Shell), gunner + GameArt.Point(ArtNames.GunnerShotgun, ArtNames.ShellPoint) + new Vector2(-0.1f, 0.15f));
        Compositor.Place(c, GameArt.Frames(ArtNames.Explosion)[3], new Vector2(-2.6f, -2.6f));
        Compositor.Place(c, GameArt.Frames(ArtNames.Lightning)[1], new Vector2(3.3f, -1.0f));
        Compositor.Place(c, GameArt.Get(ArtNames.Grenade), new Vector2(3.6f, -0.6f));
        // The near background comes after the actors so that it passes in front of them, and the
        // HUD comes after that so that nothing covers it.
        Compositor.Place(c, GameArt.Get(ArtNames.BackgroundNear(theme)), new Vector2(0, -3.6f));
        Hud(c);
        return c;
    }

    static void Hud(PixelCanvas c)
    {
        Compositor.Blit(c, GameArt.Get(ArtNames.Panel), 16, 12, 1f);
        Compositor.Blit(c, GameArt.Get(ArtNames.IconCoin), 32, 28, 1f);
        Compositor.Blit(c, GameArt.Get(ArtNames.Button), 1168, 12, 1f);
        Compositor.Blit(c, GameArt.Get(ArtNames.IconPause), 1184, 16, 1f);
        string[] powers = [ArtNames.IconGrenade, ArtNames.IconRocket, ArtNames.IconLightning, ArtNames.IconFrost, ArtNames.IconPoison];
        for (int i = 0; i < powers.Length; i++)
        {
            // The five buttons start at x = 360, 472, 584, 696 and 808, and each icon sits 16
            // pixels right of and 4 below its button's corner.
            Compositor.Blit(c, GameArt.Get(ArtNames.Button), 360 + i * 112, 636, 1f);
            Compositor.Blit(c, GameArt.Get(powers[i]), 376 + i * 112, 640, 1f);
        }
    }
}
