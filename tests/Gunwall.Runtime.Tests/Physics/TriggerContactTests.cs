/*
 * Checks the enter, stay and leave calls that trigger colliders cause. The tests place objects,
 * advance the PhysicsScene by frames, and read what a ContactLog on each object recorded as
 * "call:other object". Contacts are found while frames run, so a new position shows in the logs
 * after the next Frames call, whereas disabling or deactivating reports the leave at once. Boxes
 * placed without a size reach 1 unit from their centre.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

[Collection("Physics")]
public class TriggerContactTests
{
    /// <summary>A trigger zone placed by code and an enemy that moves by placement alone, both logging their calls.</summary>
    sealed class ZoneAndEnemy : IDisposable
    {
        /// <summary>
        /// The enemy starts at x = 5, clear of the zone that ends at x = 1, and one frame runs
        /// before the test takes over, so both logs begin empty.
        /// </summary>
        public ZoneAndEnemy()
        {
            Zone = S.Box(Vector2.Zero, trigger: true, name: "zone");
            ZoneLog = Zone.Add(new ContactLog());
            Enemy = S.Box(new Vector2(5, 0), layer: PhysicsScene.Enemy, name: "enemy");
            EnemyLog = Enemy.Add(new ContactLog());
            S.Frames(1);
        }

        /// <summary>
        /// Property initializers run before the constructor body, which already needs this scene to
        /// build the zone and the enemy.
        /// </summary>
        public PhysicsScene S { get; } = new();
        public SceneObject Zone { get; }
        public SceneObject Enemy { get; }
        public ContactLog ZoneLog { get; }
        public ContactLog EnemyLog { get; }

        public void Dispose() => S.Dispose();
    }

    [Fact]
    public void ObjectsMovedByPlacementEnterStayEveryStepAndLeave()
    {
        using var z = new ZoneAndEnemy();
        Assert.Empty(z.ZoneLog.Calls);

        // The enemy now spans x = 0.5 to 2.5 and overlaps the zone up to x = 1. The first step of
        // a contact brings both an enter and a stay.
        z.Enemy.Position = new Vector2(1.5f, 0);
        z.S.Frames(1);
        Assert.Equal(["enter:enemy", "stay:enemy"], z.ZoneLog.Calls);
        Assert.Equal(["enter:zone", "stay:zone"], z.EnemyLog.Calls);

        // Three more frames add three stays to the first one, and no second enter.
        z.S.Frames(3);
        Assert.Equal(4, z.ZoneLog.Count("stay:enemy"));

        // The step that finds the pair apart sends the leave instead of a stay, and the second
        // frame adds nothing.
        z.Enemy.Position = new Vector2(-5, 0);
        z.S.Frames(2);
        Assert.Equal(["enter:enemy", "stay:enemy", "stay:enemy", "stay:enemy", "stay:enemy", "leave:enemy"], z.ZoneLog.Calls);
        Assert.Equal("leave:zone", z.EnemyLog.Calls[^1]);
        Assert.Equal(0, z.S.Physics.TriggerContactCount);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    public void LeavingTheWorldWhileTouchingEndsTheContactWithALeave(string how)
    {
        using var z = new ZoneAndEnemy();
        z.Enemy.Position = Vector2.Zero;
        z.S.Frames(2);

        // The first two ways must end the contact within the call itself, as no frame runs before
        // the log is read.
        switch (how)
        {
            case "disable collider": z.Enemy.Get<BoxCollider>()!.Enabled = false; break;
            case "deactivate object": z.Enemy.SetActive(false); break;
            default:
                z.S.Scene.Destroy(z.Enemy);
                z.S.Frames(1); // destruction happens at the end of the frame
                break;
        }

        Assert.Equal("leave:enemy", z.ZoneLog.Calls[^1]);
        Assert.Equal(0, z.S.Physics.TriggerContactCount);
        // The contact must be forgotten as well as reported: further frames may not repeat the
        // leave or add a stay.
        int calls = z.ZoneLog.Calls.Count;
        z.S.Frames(3);
        Assert.Equal(calls, z.ZoneLog.Calls.Count);
    }

    [Fact]
    public void TheDisabledSideHearsItsOwnLeaveWhileItsObjectStaysActive()
    {
        using var z = new ZoneAndEnemy();
        z.Enemy.Position = Vector2.Zero;
        z.S.Frames(1);

        // The leave reaches both logs with no frame in between, including the log on the object
        // whose own collider went away.
        z.Zone.Get<BoxCollider>()!.Enabled = false;

        Assert.Equal("leave:zone", z.EnemyLog.Calls[^1]);
        Assert.Equal("leave:enemy", z.ZoneLog.Calls[^1]);
        // Enabling the collider again starts a new contact, hence a second enter although neither
        // object has moved.
        z.Zone.Get<BoxCollider>()!.Enabled = true;
        z.S.Frames(1);
        Assert.Equal(2, z.ZoneLog.Count("enter:enemy"));
    }

    [Fact]
    public void ADynamicBodyFallingIntoAZoneEntersIt()
    {
        using var s = new PhysicsScene();
        // The zone covers y = -3.5 to -2.5, below the ball's start at 0, so gravity has to carry
        // the ball in. Exactly one enter is expected over the 60 frames.
        var zone = s.Box(new Vector2(0, -3), new Vector2(4, 1), trigger: true, name: "zone");
        var log = zone.Add(new ContactLog());
        s.Ball(new Vector2(0, 0));

        s.Frames(60);

        Assert.Equal(1, log.Count("enter:ball"));
    }

    [Fact]
    public void CollidersOfOneObjectNeverPairAndSolidsAloneMakeNoCalls()
    {
        using var s = new PhysicsScene();
        var sensor = s.Box(Vector2.Zero, trigger: true, name: "sensor");
        // This circle overlaps the trigger box of the same object, which would log a contact if
        // colliders of one object could pair.
        sensor.Add(new CircleCollider { Radius = 0.5f });
        var log = sensor.Add(new ContactLog());
        var solid = s.Box(new Vector2(5, 0), name: "solid");
        var solidLog = solid.Add(new ContactLog());
        // Overlaps the other solid from x = 4.5 to 6, but with no trigger in the pair neither
        // object is called.
        s.Box(new Vector2(5.5f, 0), name: "other solid");

        s.Frames(2);

        Assert.Empty(log.Calls);
        Assert.Empty(solidLog.Calls);
    }

    [Fact]
    public void TwoTriggersTouchingPairOnceAndBothHearIt()
    {
        using var s = new PhysicsScene();
        var a = s.Box(Vector2.Zero, trigger: true, name: "a");
        // The circle reaches left to x = 0.5, inside the first trigger. Were the pair kept once
        // per trigger, each log would hold its calls twice.
        var b = s.Circle(new Vector2(1.5f, 0), trigger: true, name: "b");
        var logA = a.Add(new ContactLog());
        var logB = b.Add(new ContactLog());

        s.Frames(1);

        Assert.Equal(["enter:b", "stay:b"], logA.Calls);
        Assert.Equal(["enter:a", "stay:a"], logB.Calls);
    }
}
