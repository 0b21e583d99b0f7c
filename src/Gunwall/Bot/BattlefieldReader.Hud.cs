/*
 * Fills the snapshot's coins, HUD buttons and zone areas from the scene's live components. Read
 * clears the snapshot before it calls ReadCoins and ReadHud, because both append to its lists.
 * ReadHud passes buttons through Control and rates guns with Firepower. The reader's own lists are
 * scratch space refilled on each read, so two reads must not overlap on one reader.
 */
using Gunwall.Controls;
using Gunwall.Enemies.Drops;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Bot;

public sealed partial class BattlefieldReader
{
    readonly List<CoinItem> coins = [];
    readonly List<GunChooserBar> gunButtons = [];
    readonly List<EffectZoneButton> zoneButtons = [];

    void ReadCoins(Scene scene, BattleSnapshot into)
    {
        coins.Clear();
        scene.FindAll(coins);
        foreach (var coin in coins)
        {
            // The bot taps this point, so the middle of the touch collider is preferred to the
            // object's position.
            var at = coin.Owner.Get<Collider>() is { } touch ? touch.Bounds.Center : coin.Owner.Position;
            into.CoinsOnField.Add(at);
        }
    }

    void ReadHud(Scene scene, BattleSnapshot into)
    {
        gunButtons.Clear();
        scene.FindAll(gunButtons);
        foreach (var gun in gunButtons)
        {
            // Until its first frame a gun button has neither its price nor its lock.
            if (gun.ownButton is null) continue;
            var type = gun.gunParameter.gunType;
            into.Guns.Add(new GunOffer(type, Control(gun.ownButton, gun._price), Firepower(scene, type)));
        }
        zoneButtons.Clear();
        scene.FindAll(zoneButtons);
        foreach (var zone in zoneButtons)
        {
            var control = Control(zone.ownButton, 0);
            // The button's own state is not enough: both zone flags must hold too, or the planner
            // passes this zone over.
            into.Zones.Add(new ZoneOffer(zone.affectType, control with { Usable = control.Usable && zone.canUse && zone.allowWork }));
        }
        if (scene.FindFirst<GrenadeButtonControl>() is { } grenade) into.Grenade = Control(grenade.Owner.Get<Button>(), grenade.price);
        if (scene.FindFirst<RocketButtonControl>() is { } rocket) into.Rocket = Control(rocket.Owner.Get<Button>(), rocket.price);
        // A missing link gives zero damage, which makes the rocket worth nothing per coin when the
        // planner weighs its savings.
        into.RocketDamage = scene.Services.Find<RocketManager>()?.rocket?.damage ?? 0;
        // The speed toggle may live away from its button; its label sits on the button.
        if (scene.FindFirst<IncreaseGameSpeed>() is { } speed)
            into.Speed = Control(speed.Owner.Get<Button>() ?? speed.speedTxt?.Owner.GetInParents<Button>(), 0);
        ReadZoneAreas(scene, into);
    }

    /// <summary>The areas are hidden until a zone button is pressed; their boxes are known all the same.</summary>
    static void ReadZoneAreas(Scene scene, BattleSnapshot into)
    {
        if (scene.Services.Find<EffectZoneManager>() is not { } manager) return;
        // While this is set, the planner only looks for a spot to touch and makes no other choice.
        into.PlacingZone = manager.isChecking;
        foreach (var zone in manager.affectZoneList)
        {
            if (zone.Owner.Get<Collider>() is { } area) into.ZoneAreas.Add(area.Bounds);
        }
    }

    /// <summary>What the roster's gunner of that gun deals with a full clip and store, at its least damage per hit.</summary>
    static float Firepower(Scene scene, GunType type)
    {
        if (scene.Services.Find<CharacterManager>() is not { } roster) return 0;
        foreach (var gunner in roster.Players)
        {
            if (gunner.upgradedCharacterID.gunType != type) continue;
            // A negative store returns infinity here, before the sum below could count it as
            // missing bullets.
            if (gunner.maxBulletStore < 0) return float.PositiveInfinity;
            float hit = gunner.upgradedCharacterID.UpgradeRangeDamage * gunner.minPercentAffect * 0.01f;
            // With a clip of 10, a store of 50, 2 bullets per shot and a hit of 40 at 80 percent,
            // this gives 60 * 2 * 32 = 3840.
            return (gunner.maxBulletClip + gunner.maxBulletStore) * gunner.maxBulletPerShoot * hit;
        }
        return 0;
    }

    static HudControl Control(Button? button, int price)
    {
        // Accepting null lets callers pass a failed lookup straight in.
        if (button is null || !button.Owner.ActiveInScene) return HudControl.None;
        return new HudControl(LayoutBox.RectOf(button.Owner), button.IsInteractable, price);
    }
}
