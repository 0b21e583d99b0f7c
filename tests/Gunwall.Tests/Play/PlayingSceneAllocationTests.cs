using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Enemies;
using Gunwall.Guns;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime.Tests.Support;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Play;

[Collection(SoleRun.Name)]
public sealed class PlayingSceneAllocationTests
{
    // Throwers and summoners make a new bomb or minion each time, by design; everything else on the field is steady.
    static readonly string[] Kinds = ["walker", "shooter", "bomber", "burrower"];

    // The pistol never runs dry; the dual pistols count down a store, so their ammunition text changes with every shot.
    [Theory]
    [InlineData(40, GunType.Pistol)]
    [InlineData(40, GunType.DualPistol)]
    [InlineData(150, GunType.Pistol)]
    public void Steady_play_with_many_enemies_on_the_field_allocates_nothing_per_frame(int count, GunType gun)
    {
        using var rig = new PlaySceneRig(level: 1, recordSound: false, traced: false);
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        rig.Scene.Services.Get<CharacterManager>().PickPlayer(gun);
        rig.Frames(1);
        rig.Built.Spawner.StopAllRoutines();
        // A wall that outlasts the test, still inside the range of health texts it shows.
        rig.Built.Fortress.maxHealth = rig.Built.Fortress.currentHealth = 9999;
        var enemies = new List<Enemy>();
        for (int i = 0; i < count; i++)
        {
            var template = rig.Built.Spawner.enemyTemplates!.Find(Kinds[i % Kinds.Length])!;
            // Forty abreast at the most, the rest in the ranks behind: the crowd still has to reach the wall.
            var copy = rig.Scene.Instantiate(template, new Vector2(-3 + i % 40 * 0.3f + i / 40 * 0.1f, BattlefieldLayout.GroundY + 0.2f), 0);
            var enemy = copy.Get<Enemy>()!;
            enemy.health = 1_000_000;
            // A bigger crowd strikes as hard as forty, so the wall still outlasts the test.
            if (copy.Get<EnemyMeleeAttack>() is { } melee) melee.dealDamage *= 40f / count;
            if (copy.Get<EnemyRangeAttack>() is { } range) range.damage *= 40f / count;
            enemies.Add(enemy);
        }
        var aim = rig.OnScreen(new Vector2(0, BattlefieldLayout.GroundY + 0.6f));
        rig.Input.Press(aim.X, aim.Y);
        // Past every enemy's first sighting, first strike and first hit taken.
        rig.Frames(60 * 11);
        int hitsBefore = enemies.Sum(e => e.health - e.currentHealth);
        float wallBefore = rig.Built.Fortress.currentHealth;

        long allocated = SteadyAllocation.Of(() => rig.Frames(180));

        Assert.Equal(0, allocated);
        // It was play: the gunner hit enemies, the enemies hit the wall, and all of them are still there.
        Assert.Equal(GameManager.GameState.Playing, rig.Built.Game.State);
        Assert.True(enemies.Sum(e => e.health - e.currentHealth) > hitsBefore);
        Assert.True(rig.Built.Fortress.currentHealth < wallBefore);
        Assert.Equal(count, rig.Scene.FindAll<Enemy>().Count);
    }
}
