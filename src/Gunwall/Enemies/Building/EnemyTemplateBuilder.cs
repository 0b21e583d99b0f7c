/*
 * Assembles whole enemy templates from content, art and the shared effects. BuildAll makes the
 * effects once, then calls Build for each kind in two passes and files the results in the library.
 * Build hangs the body, controller, enemy, picture, animation and sensor on one root, and then
 * lets AddAttacks, AddDrops and AddSpecials add the rest. The look's width and height size the
 * body and place the eyes, chest, hand and muzzle, so one change of size moves them all.
 */
using System.Numerics;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Movement;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Widgets;

namespace Gunwall.Enemies.Building;

/// <summary>
/// Turns each enemy kind of the content into a template: a body box standing on its feet, the raycast
/// controller, the enemy with its settings, its sensor and attacks, its drops, and an animated picture.
/// Enemies look left when placed; the fortress is solid to them, so nothing walks through the wall.
/// </summary>
public static partial class EnemyTemplateBuilder
{
    /// <summary>
    /// The sensor and the melee, range and throw attacks all search this mask, so what an enemy
    /// notices and what it strikes stay the same.
    /// </summary>
    public static readonly LayerMask Targets = LayerMask.FromLayer(GameLayers.Fortress) | LayerMask.FromLayer(GameLayers.Player);
    public static readonly LayerMask Ground = LayerMask.FromLayer(GameLayers.Ground);
    /// <summary>
    /// Must stay below Ground: static fields are set in the order they are written, and Solid would
    /// otherwise read Ground before it has its value.
    /// </summary>
    public static readonly LayerMask Solid = Ground | LayerMask.FromLayer(GameLayers.Fortress);

    /// <summary>Kinds that summon are built after the kinds they call, so their minion template exists.</summary>
    public static EnemyTemplates BuildAll(EnemyCatalog catalog, EnemyArt art)
    {
        var effects = EnemyEffectTemplates.Build(art);
        var library = new EnemyTemplateLibrary();
        foreach (var (name, kind) in catalog.Kinds)
        {
            if (kind.EnemyCallMinion is null) library.Add(name, Build(name, kind, art, effects, null));
        }
        foreach (var (name, kind) in catalog.Kinds)
        {
            // A summoner that calls another summoner depends on the catalog's order, because the
            // library holds only those this pass has already added.
            if (kind.EnemyCallMinion is { } summon) library.Add(name, Build(name, kind, art, effects, library.Find(summon.minion!)));
        }
        return new EnemyTemplates(library, effects);
    }

    /// <summary>
    /// Builds one template; the minion matters only to a kind with a summon block, and the others
    /// are given null.
    /// </summary>
    public static SceneObject Build(string name, EnemyKind kind, EnemyArt art, EnemyEffects effects, SceneObject? minion)
    {
        var look = kind.look ?? new LookBlock();
        var size = new Vector2(look.Width, look.Height);
        var root = new SceneObject(name) { Layer = GameLayers.Enemy };
        // The root's origin is at the feet, so the box is raised by half its height: a body 2 high
        // gets an offset of 1 and spans y from 0 to 2.
        root.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });
        root.Add(Controller(kind.Controller2D));
        var enemy = root.Add(Enemy(kind, effects));
        var frames = art.FramesOf(look.FigureFor(name));
        // Shows the first idle picture, else the first walk picture, else none, until the
        // animation sets one.
        var drawer = root.Add(new SpriteDrawer
        {
            Picture = frames.Idle.FirstOrDefault() ?? frames.Walk.FirstOrDefault(),
            Color = EnemyColours.Parse(look.Tint),
            SortingLayer = SortingLayers.Enemy,
        });
        // Read from the enemy and not from the kind, so a type the content leaves out is already
        // replaced by the default.
        var attack = enemy.attackType;
        var timing = kind.animation ?? new AnimationBlock();
        var animation = root.Add(new AnimationController(EnemyAnimations.Build(timing, attack, kind.EnemyCallMinion is not null, enemy.startBehavior, enemy.spawnDelay, frames)));
        root.Add(new FramePicture { animation = animation, drawer = drawer });
        // Shares the drawer with FramePicture. The tint writes MaterialColor, so the look's own
        // colour set above is kept when a status ends.
        root.Add(new EnemyTint { enemy = enemy, drawer = drawer });
        root.Add(Sensor(kind.CheckTargetHelper, Point(root, "Eyes", new Vector2(0, size.Y * 0.6f))));
        AddAttacks(root, kind, size, effects, minion);
        AddDrops(root, kind, effects);
        AddSpecials(root, kind);
        return root;
    }

    /// <summary>
    /// Makes a named child of the root, so the point moves with the enemy; the position is measured
    /// from its feet.
    /// </summary>
    static SceneObject Point(SceneObject root, string name, Vector2 at)
    {
        var point = new SceneObject(name) { LocalPosition = at };
        point.SetParent(root);
        return point;
    }

    static Controller2D Controller(ControllerBlock? block)
    {
        // The mask is set here for every kind and is not open to the content; the block changes
        // only ray counts, angles and the ground check.
        var body = new Controller2D { collisionMask = Solid };
        if (block is null) return body;
        body.horizontalRayCount = block.horizontalRayCount ?? body.horizontalRayCount;
        body.verticalRayCount = block.verticalRayCount ?? body.verticalRayCount;
        body.maxClimbAngle = block.maxClimbAngle ?? body.maxClimbAngle;
        body.maxDescendAngle = block.maxDescendAngle ?? body.maxDescendAngle;
        body.checkGroundAheadLength = block.checkGroundAheadLength ?? body.checkGroundAheadLength;
        return body;
    }

    static CheckTargetHelper Sensor(SensorBlock? block, SceneObject eyes)
    {
        // Settings of all three sensor shapes are copied whichever one is chosen; CheckTarget
        // reads those of its own shape.
        var sensor = new CheckTargetHelper { targetLayer = Targets, checkPoint = eyes };
        if (block is null) return sensor;
        sensor.checkTargetType = block.checkTargetType ?? sensor.checkTargetType;
        sensor.detectDistance = block.detectDistance ?? sensor.detectDistance;
        sensor.width = block.width ?? sensor.width;
        sensor.numberLineCheck = block.numberLineCheck ?? sensor.numberLineCheck;
        sensor.radius = block.radius ?? sensor.radius;
        sensor.circleOffset = Pair(block.circleOffset, sensor.circleOffset);
        sensor.size = Pair(block.size, sensor.size);
        sensor.boxOffset = Pair(block.boxOffset, sensor.boxOffset);
        return sensor;
    }

    /// <summary>
    /// Needs at least two numbers in a list that is not null; a shorter one throws an index error.
    /// </summary>
    static Vector2 Pair(float[]? value, Vector2 otherwise) => value is null ? otherwise : new Vector2(value[0], value[1]);
}
