/*
 * Adds a tooltip to the buttons of the finished play HUD, with a title, a text, and a price or key
 * where there is one. Wire walks the guns, grenade, rocket, zones, boosts, speed and pause in one
 * pass, while the small helpers word the boost and zone tips. Texts are fixed at that moment, but
 * prices are passed as functions and read later.
 */
using System.Globalization;
using Gunwall.Guns;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Shop;
using Gunwall.Widgets;
using Gunwall.Zones;

namespace Gunwall.Controls;

/// <summary>The HUD buttons' tooltips: what each does, its price in this level and its key.</summary>
public static class HudTooltips
{
    /// <summary>
    /// Call once, after the controls are built: it reads their gun records and boost times, and a
    /// second call would add second tooltips.
    /// </summary>
    public static void Wire(PlayControls controls, Button pause)
    {
        for (int i = 0; i < controls.Guns.Count; i++)
        {
            // Declared inside the loop so that the price function below keeps its own gun.
            var gun = controls.Guns[i];
            var type = gun.gunParameter.gunType;
            string from = gun.gunParameter.unlockAtLevel.ToString(CultureInfo.InvariantCulture);
            string text = type == GunType.Pistol ? "Back to the pistol: its clip never runs dry" : "Take this gun for the rest of the level (from level " + from + ")";
            // The key follows the list position: index 2 gives Gun1 + 2, which KeyboardControls
            // turns back into index 2. Both must use the same order.
            gun.Owner.Add(new Tooltip(ShopGunsBuilder.Title(type), text, () => gun._price, GameAction.Gun1 + i));
        }
        controls.GrenadeButton.Owner.Add(new Tooltip("Grenade", "Throw a grenade that blasts every enemy where it lands", () => controls.Grenade.price, GameAction.Grenade));
        controls.RocketButton.Owner.Add(new Tooltip("Rocket", "Call a rocket down on the ground in front of the wall", () => controls.Rocket.price, GameAction.Rocket));
        foreach (var zone in controls.Zones) zone.Owner.Add(ZoneTip(zone.affectType));
        controls.BoostToggle.Owner.Add(new Tooltip("Boosts", "Open the boost panel: double shot, frost and poison shots", action: GameAction.BoostPanel));
        controls.SpeedButton.Owner.Add(new Tooltip("Speed x2", "Play at double speed, or back at normal speed", action: GameAction.SpeedToggle));
        pause.Owner.Add(new Tooltip("Pause", "Stop the game: sound, settings, restart or home", action: GameAction.Pause));
        var boosts = controls.Boosts;
        Boost(boosts.DoubleShotButton, "Double Shots", "Two bullets for every shot, for " + Seconds(boosts.DoubleShotTime));
        Boost(boosts.PoisonShotButton, "Poison Bullets", "Every hit poisons, for " + Seconds(boosts.PoisonShotTime));
        Boost(boosts.FreezeShotButton, "Frost Bullets", "Every hit freezes, for " + Seconds(boosts.FreezeShotTime));
    }

    // Boosts are paid for in the shop: here they only spend one from the stock.
    static void Boost(Button? button, string title, string text) => button?.Owner.Add(new Tooltip(title, text + "; uses one from your stock"));

    /// <summary>
    /// The invariant culture keeps the digits the same on any system, so 8 gives "8 s".
    /// </summary>
    static string Seconds(int seconds) => seconds.ToString(CultureInfo.InvariantCulture) + " s";

    /// <summary>
    /// Lightning is the fallback, so a new zone type would show the lightning text and key until it
    /// gets its own arm.
    /// </summary>
    static Tooltip ZoneTip(EffectZoneType type) => type switch
    {
        EffectZoneType.Frozen => new Tooltip("Frost zone", "Freeze the enemies in an area, then click the area (Esc cancels)", action: GameAction.FrostZone),
        EffectZoneType.Poison => new Tooltip("Poison zone", "Poison the enemies in an area, then click the area (Esc cancels)", action: GameAction.PoisonZone),
        _ => new Tooltip("Lightning zone", "Strike the enemies in an area, then click the area (Esc cancels)", action: GameAction.LightningZone),
    };
}
