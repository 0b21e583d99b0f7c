/*
 * Draws a level's ditch and builds its one-way platforms out of coloured blocks. DrawDitch only
 * adds pictures to the ground object, because the line walked through the ditch comes from
 * Profile. Platform returns an object with its own edge collider, which Build hangs under the
 * ground. Both rely on Block and Slab, and stack their parts by counting up from HillOrder.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Battlefield;

public static partial class GroundBuilder
{
    const float PlankThickness = 0.18f;
    const float PostWidth = 0.12f;
    const float PostSpacing = 1.6f;

    /// <summary>The pit of a ditch in dark earth, its sloped walls and floor edged like the field's top.</summary>
    static void DrawDitch(SceneObject root, GroundHill ditch, GroundLook look)
    {
        float y = BattlefieldLayout.GroundY;
        // These four corners repeat the points Profile computes for a ditch, so change both
        // together or the picture and the collider drift apart.
        var rimLeft = new Vector2(ditch.left, y);
        var floorLeft = new Vector2(ditch.left + ditch.ramp, y - ditch.height);
        var floorRight = new Vector2(ditch.right - ditch.ramp, y - ditch.height);
        var rimRight = new Vector2(ditch.right, y);
        var hole = look.Earth.Scaled(0.55f);
        Block(root, "DitchHole", new Vector2((ditch.left + ditch.right) / 2, y - ditch.height / 2), new Vector2(ditch.right - ditch.left, ditch.height), 0, hole, HillOrder);
        // The first term is the distance from the ramp's lower outer corner to its slope, so the
        // slab fills the hole's corner: ramp 1 and height 0.6 give 0.6 / 1.166, about 0.51, plus
        // Footing.
        float wall = ditch.ramp * ditch.height / Vector2.Distance(rimLeft, floorLeft) + Footing;
        Slab(root, "DitchWallLeft", rimLeft, floorLeft, wall, look.Earth, HillOrder + 1);
        Slab(root, "DitchWallRight", floorRight, rimRight, wall, look.Earth, HillOrder + 1);
        Slab(root, "DitchFloor", floorLeft, floorRight, Footing * 2, look.Earth, HillOrder + 1);
        Slab(root, "DitchLeftEdge", rimLeft, floorLeft, TopStripe, look.Top, HillOrder + 2);
        Slab(root, "DitchFloorEdge", floorLeft, floorRight, TopStripe, look.Top, HillOrder + 2);
        Slab(root, "DitchRightEdge", floorRight, rimRight, TopStripe, look.Top, HillOrder + 2);
    }

    /// <summary>A wooden walkway on posts; its top edge carries the "Through" tag, so it holds only from above.</summary>
    static SceneObject Platform(GroundPlatform platform, GroundLook look)
    {
        float top = BattlefieldLayout.GroundY + platform.height;
        // The tag sits on an object of its own, so it does not apply to the ground's main edge.
        var root = new SceneObject("Platform") { Layer = GameLayers.Ground, Tag = Controller2D.ThroughTag };
        root.Add(new EdgeCollider()).SetPoints(new Vector2(platform.left, top), new Vector2(platform.right, top));
        float width = platform.right - platform.left;
        float middle = (platform.left + platform.right) / 2;
        // PostSpacing is an upper limit: a width of 4 gives ceil(2.5) + 1 = 4 posts, about 1.25
        // apart. The minimum of two also keeps the division by posts - 1 from hitting zero.
        int posts = Math.Max(2, (int)MathF.Ceiling(width / PostSpacing) + 1);
        for (int i = 0; i < posts; i++)
        {
            float x = platform.left + PostWidth + i * (width - 2 * PostWidth) / (posts - 1);
            Block(root, "Post", new Vector2(x, (top + BattlefieldLayout.GroundY) / 2), new Vector2(PostWidth, platform.height), 0, look.Wood, HillOrder + 2);
        }
        Block(root, "Plank", new Vector2(middle, top - PlankThickness / 2), new Vector2(width, PlankThickness), 0, look.Wood, HillOrder + 3);
        Block(root, "PlankEdge", new Vector2(middle, top - TopStripe / 2), new Vector2(width, TopStripe), 0, look.WoodTop, HillOrder + 4);
        return root;
    }
}
