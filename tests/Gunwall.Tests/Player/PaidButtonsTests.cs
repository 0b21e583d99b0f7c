/*
 * Presses the grenade and rocket buttons by calling their methods and checks prices, balance,
 * spawned objects, sounds and traces. Open builds a rig with a grenade pool, a rocket launch area
 * and, if asked, the game mode that supplies the test prices; it must run first, as the rig is
 * null before it. What a purchase produced is then found by name among the scene's root objects.
 */
using System.Numerics;
using Gunwall.Guns;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;

namespace Gunwall.Tests.Player;

/// <summary>The grenade and rocket buttons: prices, refusals and payment.</summary>
public sealed class PaidButtonsTests : IDisposable
{
    readonly SceneObject grenadeTemplate = GrenadeTemplateBuilder.Build(LayerMask.FromLayer(GunnerRig.TargetLayer));
    readonly GrenadeButtonControl grenadeButton = new() { priceTxt = new Label() };
    readonly RocketButtonControl rocketButton = new() { priceTxt = new Label() };
    GunnerRig rig = null!;

    void Open(int coins, bool withGameMode = true)
    {
        rig = new GunnerRig([GunnerRig.Gun(GunType.Pistol)], scene =>
        {
            var pool = new SceneObject("Pool");
            // The pool makes two grenades ahead of time from the same template that the gunner is
            // given below.
            var objectPool = pool.Add(new ObjectPool { objectsToPreload = [grenadeTemplate], objectsToPreloadTimes = [2] });
            scene.Add(pool);
            scene.Services.Add(objectPool);
            // The game mode goes into the host's services, while the pool and the rocket manager
            // go into the scene's. Leaving it out is what makes the prices stay at zero.
            if (withGameMode) scene.Host.Services.Add(scene.Add(new SceneObject("Game mode")).Add(new GameMode { showInfor = false }));
            // Centred on (5, 3) and 4 by 1 in size, the area spans x 3 to 7 and y 2.5 to 3.5, the
            // ranges checked for the rocket.
            var area = new SceneObject("Rocket area") { LocalPosition = new Vector2(5, 3) };
            area.Add(new BoxCollider { Size = new Vector2(4, 1), IsTrigger = true });
            scene.Services.Add(area.Add(new RocketManager { rocket = RocketTemplateBuilder.Build().Get<RocketController>() }));
            scene.Add(area);
            var buttons = new SceneObject("Buttons");
            buttons.Add(grenadeButton.priceTxt!);
            buttons.Add(grenadeButton);
            var rocketObj = new SceneObject("Rocket button");
            rocketObj.Add(rocketButton.priceTxt!);
            rocketObj.Add(rocketButton);
            scene.Add(buttons);
            scene.Add(rocketObj);
        });
        // The template can be handed over only once the rig has built its gunner. The frames below
        // let the buttons take in the prices and the coins.
        rig.Gunner(GunType.Pistol).grenade = grenadeTemplate;
        rig.Host.Prefs.SetInt("Coins", coins);
        rig.Host.Frames();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Only active ones count, since the grenades waiting in the pool have not been thrown.
    /// </summary>
    int ThrownGrenades => rig.Host.Scene.Roots.Count(r => r.Name == "Grenade" && r.ActiveSelf);

    int Rockets => rig.Host.Scene.Roots.Count(r => r.Name == "Rocket");

    [Fact]
    public void The_buttons_show_the_prices_of_the_test_options()
    {
        Open(coins: 0);

        Assert.Equal(("$50", "$100"), (grenadeButton.priceTxt!.Text, rocketButton.priceTxt!.Text));
    }

    [Fact]
    public void Without_test_options_the_prices_keep_their_own_value()
    {
        Open(coins: 0, withGameMode: false);

        Assert.Equal(("$0", "$0"), (grenadeButton.priceTxt!.Text, rocketButton.priceTxt!.Text));
    }

    [Fact]
    public void Forty_nine_coins_do_not_buy_a_fifty_coin_grenade()
    {
        // One coin short of the price: the balance stays whole, nothing is thrown, and the refusal
        // is heard and traced once.
        Open(coins: 49);

        grenadeButton.ThrowGrenade();

        Assert.Equal(49, rig.Host.Progress.Coins);
        Assert.Equal(0, ThrownGrenades);
        Assert.Equal(1, rig.Host.Played(rig.NotEnoughSound));
        Assert.Contains("\"item\":\"grenade\",\"price\":50,\"balance\":49", Assert.Single(rig.Host.Trace("refused")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_hundred_and_fifty_coins_buy_a_grenade_from_the_gunner_and_a_rocket_in_the_launch_area()
    {
        Open(coins: 150);

        grenadeButton.ThrowGrenade();
        rocketButton.FireRocket();
        // The balance goes 150 - 50 = 100, then 100 - 100 = 0, so this second rocket is refused
        // and must add neither a rocket nor a charge.
        rocketButton.FireRocket();

        Assert.Equal(0, rig.Host.Progress.Coins);
        Assert.Equal(1, ThrownGrenades);
        var rocket = Assert.Single(rig.Host.Scene.Roots, r => r.Name == "Rocket");
        Assert.InRange(rocket.Position.X, 3, 7);
        Assert.InRange(rocket.Position.Y, 2.5f, 3.5f);
        // No frame has run since the throw, so the grenade still stands exactly at the throw
        // point.
        Assert.Equal(rig.Gunner(GunType.Pistol).throwPoint!.Position, rig.Host.Scene.Roots.First(r => r.Name == "Grenade" && r.ActiveSelf).Position);
        Assert.Contains("\"price\":50,\"balance\":100", Assert.Single(rig.Host.Trace("grenade")), StringComparison.Ordinal);
        Assert.Contains("\"price\":100,\"balance\":0", Assert.Single(rig.Host.Trace("rocket")), StringComparison.Ordinal);
        Assert.Single(rig.Host.Trace("refused"));
        Assert.Equal(1, Rockets);
    }
}
