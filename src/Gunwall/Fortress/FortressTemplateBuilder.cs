using System.Numerics;
using Gunwall.Art;
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Fortress;

/// <summary>
/// The fortress as fortress.json describes it: the wall upgrade steps on their own object (the shop uses them
/// too) and the wall itself, a solid box on the fortress layer standing on its foot, with its looks per step.
/// </summary>
public static class FortressTemplateBuilder
{
    static readonly Vector2 DefaultSize = new(1.6f, 3.4f);

    /// <summary>Both objects, detached: put the upgrade steps in the scene first, then the wall.</summary>
    public static (SceneObject Upgrades, SceneObject Wall) Build(FortressContent content, EnemyArt art)
    {
        var upgradesObject = Upgrades(content);
        var upgrades = upgradesObject.Get<UpgradeWall>()!;
        var size = content.size is { } s ? new Vector2(s[0], s[1]) : DefaultSize;
        var wall = new SceneObject("Fortress") { Layer = GameLayers.Fortress };
        wall.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });
        var drawer = wall.Add(new SpriteDrawer { SortingLayer = SortingLayers.Default, OrderInLayer = 10 });
        var fortress = new Wall
        {
            upgradeWallParameter = upgrades,
            fortrestSprite = drawer,
            fortrestLevels = [.. content.fortrestLevels!.Select(look => Look(look, art))],
        };
        fortress.speed = content.speed ?? fortress.speed;
        fortress.amount = content.amount ?? fortress.amount;
        fortress.shakeTime = content.shakeTime ?? fortress.shakeTime;
        fortress.shakeX = content.shakeX ?? fortress.shakeX;
        fortress.shakeY = content.shakeY ?? fortress.shakeY;
        wall.Add(fortress);
        wall.Add(new FortressTint { drawer = drawer, fortress = fortress, tints = [.. content.fortrestLevels!.Select(l => EnemyColours.Parse(l.tint))] });
        return (upgradesObject, wall);
    }

    /// <summary>The wall's upgrade steps on an object of their own, as the fortress and the shop both read them.</summary>
    public static SceneObject Upgrades(FortressContent content)
    {
        var upgrades = new SceneObject("UpgradeWall");
        upgrades.Add(new UpgradeWall { UpgradeSteps = content.UpgradeSteps! });
        return upgrades;
    }

    static WallLevel Look(FortressLook look, EnemyArt art) => new()
    {
        maxHealth = look.maxHealth,
        wallStateSprites = art.Frames(ArtNames.FortressLooks(look.look)),
    };
}
