using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Fortress;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Bot;

/// <summary>
/// Reads the running level into a snapshot: the enemies in play, the wall, the gunner and its grenade, the coins
/// and the HUD. It only looks; every change to the game goes through the pointer.
/// </summary>
public sealed partial class BattlefieldReader
{
    /// <summary>The size assumed for an enemy with no collider.</summary>
    static readonly Vector2 PlainBody = new(0.6f, 1.1f);

    public void Read(Scene scene, GameManager game, BattleSnapshot into)
    {
        into.Clear();
        into.Time = scene.Time.Time;
        into.TimeScale = scene.Time.TimeScale;
        into.Camera = scene.CameraView;
        into.Coins = scene.Services.Get<Progress>().Coins;
        ReadGunner(scene, game.Player, into);
        ReadWall(scene, into);
        ReadEnemies(game, into);
        ReadCoins(scene, into);
        ReadHud(scene, into);
    }

    /// <summary>The middle of an enemy's body now, for an aim that follows it between decisions.</summary>
    public static Vector2 BodyCenter(Gunwall.Runtime.Objects.SceneObject enemy) =>
        enemy.Get<Collider>() is { } body ? body.Bounds.Center : enemy.Position + new Vector2(0, PlainBody.Y * 0.5f);

    static void ReadGunner(Scene scene, PlayerController? player, BattleSnapshot into)
    {
        if (player is null) return;
        var muzzle = player.firePoint.Position;
        float offset = player.offsetWithGun.Y;
        float top = MathF.Max(player.pointA.Y, player.pointB.Y) + offset;
        float bottom = MathF.Min(player.pointA.Y, player.pointB.Y) + offset;
        float reach = player.checkingDistance + player.pointA.X - player.Owner.Position.X;
        var throwPoint = player.throwPoint?.Position ?? muzzle;
        into.Gunner = new GunnerView(player.upgradedCharacterID.gunType, muzzle, bottom, top, reach, throwPoint);
        if (player.grenade?.Get<Grenade>() is { } grenade)
        {
            float gravity = scene.Physics.Gravity.Y * (grenade.rig?.GravityScale ?? 1);
            into.GrenadeFlight = new GrenadeFlight(grenade.force, gravity, grenade.offsetBlowY, grenade.radius);
            into.GrenadeDamage = grenade.damage;
        }
    }

    static void ReadWall(Scene scene, BattleSnapshot into)
    {
        into.WallX = into.Gunner.Muzzle.X;
        if (scene.FindFirst<Wall>() is not { } fortress) return;
        if (fortress.Owner.Get<Collider>() is { } wall) into.WallX = wall.Bounds.Max.X;
        into.FortressShare = fortress.maxHealth > 0 ? fortress.currentHealth / fortress.maxHealth : 1;
    }

    /// <summary>Enemies listen to the game while they play, minions too; the list may hold one twice.</summary>
    static void ReadEnemies(GameManager game, BattleSnapshot into)
    {
        var listeners = game.listeners;
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is not Enemy { IsPlaying: true } enemy || !enemy.Owner.ActiveInScene || Seen(into, enemy)) continue;
            var body = enemy.Owner.Get<Collider>() is { } collider
                ? collider.Bounds
                : Bounds.FromCenterSize(BodyCenter(enemy.Owner), PlainBody);
            bool walking = enemy.enemyState == EnemyState.Walk && enemy.enemyEffect != EnemyEffect.Freeze;
            float speed = walking ? enemy.moveSpeed * enemy.multipleSpeed : 0;
            bool attacking = enemy.enemyState == EnemyState.Attack || enemy.isPlayerDetected;
            float reach = enemy.checkTarget?.detectDistance ?? 0;
            into.Enemies.Add(new EnemySighting(body, speed, reach, attacking, enemy.Owner));
        }
    }

    static bool Seen(BattleSnapshot into, Enemy enemy)
    {
        foreach (var seen in into.Enemies)
        {
            if (seen.Source == enemy.Owner) return true;
        }
        return false;
    }
}
