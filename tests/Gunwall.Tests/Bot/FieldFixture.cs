using System.Numerics;
using Gunwall.Bot;
using Gunwall.Guns;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Tests.Bot;

/// <summary>
/// A small battlefield by hand: the wall's face at x 0, the gunner's muzzle just behind it, able to aim from 0 to 3
/// and to see 8 ahead; ground enemies stand 1.1 tall on y 0. The default camera shows x −6.4..6.4, y −3.6..3.6.
/// The HUD's grenade, rocket and speed buttons are there; the guns and zones are added by the tests that need them.
/// </summary>
public static class FieldFixture
{
    public static readonly RectF GrenadeButton = new(1176, 300, 92, 84);
    public static readonly RectF RocketButton = new(1176, 400, 92, 84);
    public static readonly RectF SpeedButton = new(1176, 100, 92, 84);
    public static readonly RectF FrostButton = new(900, 622, 88, 92);

    /// <summary>Thrown at (2, 4) under a gravity of 5, it goes off 2 below the throw after exactly 2 s, 4 to the right: at (4, 0).</summary>
    public static readonly GrenadeFlight Flight = new(new Vector2(2, 4), -5, -2, 1.5f);

    public static BattleSnapshot Calm(int coins = 0, GunType gun = GunType.Pistol)
    {
        var field = new BattleSnapshot
        {
            Time = 10,
            Coins = coins,
            WallX = 0,
            Gunner = new GunnerView(gun, new Vector2(-0.5f, 1.5f), 0, 3, 8, new Vector2(0, 2)),
            GrenadeFlight = Flight,
            Grenade = new HudControl(GrenadeButton, true, 50),
            Rocket = new HudControl(RocketButton, true, 100),
            Speed = new HudControl(SpeedButton, true),
        };
        return field;
    }

    /// <summary>A walker whose front is <paramref name="gap"/> from the wall.</summary>
    public static EnemySighting Walker(float gap, float bottom = 0, float speed = 1.5f, float reach = 1.2f, bool attacking = false) =>
        new(new Bounds(new Vector2(gap, bottom), new Vector2(gap + 0.6f, bottom + 1.1f)), speed, reach, attacking);

    public static BattleSnapshot With(this BattleSnapshot field, params EnemySighting[] enemies)
    {
        field.Enemies.AddRange(enemies);
        return field;
    }
}
