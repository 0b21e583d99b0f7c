/*
 * Drops a rocket into a scene with two active enemies and an inactive one, and compares their
 * health just before and just after the strike. The two waits end 0.1 seconds either side of
 * StrikeSeconds, so a change to that constant moves the test along with it.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Player;
using Gunwall.Weapons;

namespace Gunwall.Tests.Weapons;

public sealed class RocketControllerTests : IDisposable
{
    readonly PlayerHost host = new(_ => { });

    public void Dispose() => host.Dispose();

    Enemy AddEnemy(Vector2 at, bool active = true)
    {
        var obj = new SceneObject("Enemy") { LocalPosition = at };
        obj.SetActive(active);
        var enemy = obj.Add(new Enemy { health = 400 });
        host.Scene.Add(obj);
        return enemy;
    }

    [Fact]
    public void At_its_impact_the_rocket_hits_every_active_enemy_wherever_it_is_and_goes()
    {
        var near = AddEnemy(new Vector2(5, 0));
        var far = AddEnemy(new Vector2(-40, 10));
        var resting = AddEnemy(new Vector2(6, 0), active: false);
        host.Frames();
        var rocket = host.Scene.Instantiate(RocketTemplateBuilder.Build(), new Vector2(5, 3), 0);

        host.Seconds(RocketTemplateBuilder.StrikeSeconds - 0.1f);
        int beforeImpact = near.currentHealth;
        host.Seconds(0.2f);

        Assert.Equal(400, beforeImpact);
        // Both lose 400 - 250 = 150, though one is more than 40 units from the rocket.
        Assert.Equal((250, 250), (near.currentHealth, far.currentHealth));
        // Expects 0 rather than 400, as currentHealth has not been filled from health for an enemy
        // that was never active.
        Assert.Equal(0, resting.currentHealth);
        Assert.True(rocket.IsDestroyed);
    }
}
