using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Tests.Enemies;

/// <summary>Enemy objects built by hand, with only the parts a test asks for.</summary>
public static class TestEnemies
{
    public static readonly LayerMask TargetMask = LayerMask.FromLayer(GameLayers.Fortress);

    /// <summary>A walking enemy standing on the floor at x, looking left, with a look-ahead sensor on the fortress layer.</summary>
    public static GroundedEnemy Walker(Scene scene, float x, Action<GroundedEnemy>? setUp = null, Action<SceneObject>? parts = null)
    {
        var obj = new SceneObject("walker") { Layer = GameLayers.Enemy };
        obj.LocalPosition = new Vector2(x, 0.5f);
        obj.Add(new BoxCollider { Size = new Vector2(0.6f, 1f) });
        obj.Add(new Controller2D { collisionMask = Geometry.GroundMask });
        var enemy = new GroundedEnemy { useGravity = true, walkSpeed = 2, attackType = AttackType.Melee };
        setUp?.Invoke(enemy);
        obj.Add(enemy);
        obj.Add(new CheckTargetHelper { targetLayer = TargetMask, detectDistance = 2, width = 1, numberLineCheck = 2 });
        parts?.Invoke(obj);
        scene.Add(obj);
        return enemy;
    }

    /// <summary>A wall on the fortress layer that records every hit.</summary>
    public static DamageRecorder Target(Scene scene, float left, float width = 1, float height = 3)
    {
        var obj = new SceneObject("Target") { Layer = GameLayers.Fortress };
        obj.LocalPosition = new Vector2(left + width / 2, height / 2);
        obj.Add(new BoxCollider { Size = new Vector2(width, height) });
        var recorder = obj.Add(new DamageRecorder());
        scene.Add(obj);
        return recorder;
    }
}
