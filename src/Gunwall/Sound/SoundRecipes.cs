/*
 * Pairs each effect and jingle name with the method that synthesises its samples. The recipes
 * themselves are the private methods of this partial class, grouped by theme; they take no input
 * from the game and return a new sample array when called. A new sound needs a constant in
 * SoundNames, a recipe and an entry here.
 */
using Gunwall.Art.Effects;
using Gunwall.Shop;

namespace Gunwall.Sound;

/// <summary>How each effect clip is made; every recipe is deterministic (its noise has a fixed seed).</summary>
internal static partial class SoundRecipes
{
    /// <summary>
    /// Holds delegates, not samples, so creating the list runs no recipe and does not depend on the
    /// instrument fields being initialised first. The stars use lambdas because Star needs an index
    /// and the list wants parameterless methods.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Func<float[]> Make)> Effects =
    [
        (SoundNames.ShotPistol, Pistol),
        (SoundNames.ShotDualPistol, DualPistol),
        (SoundNames.ShotSubmachine, Submachine),
        (SoundNames.ShotShotgun, Shotgun),
        (SoundNames.ShotMachinegun, Machinegun),
        (SoundNames.Reload, Reload),
        (SoundNames.ShotgunPump, ShotgunPump),
        (SoundNames.ShellClink, ShellClink),
        (SoundNames.SwapGun, SwapGun),
        (SoundNames.EnemyHit, EnemyHit),
        (SoundNames.EnemyDeath, EnemyDeath),
        (SoundNames.EnemyShot, EnemyShot),
        (SoundNames.MeleeSwing, MeleeSwing),
        (SoundNames.Summon, Summon),
        (SoundNames.Burrow, Burrow),
        (SoundNames.FortressHit, FortressHit),
        (SoundNames.Explosion, Explosion),
        (SoundNames.GrenadeThrow, GrenadeThrow),
        (SoundNames.RocketLaunch, RocketLaunch),
        (SoundNames.Lightning, Lightning),
        (SoundNames.Frost, Frost),
        (SoundNames.PoisonBubble, PoisonBubble),
        (SoundNames.BoostUse, BoostUse),
        (SoundNames.CoinPickup, CoinPickup),
        (SoundNames.NotEnoughCoins, NotEnoughCoins),
        (SoundNames.Purchase, Purchase),
        (SoundNames.Upgrade, Upgrade),
        (SoundNames.UiClick, UiClick),
        (SoundNames.Pause, Pause),
        (SoundNames.PanelOpen, PanelOpen),
        (SoundNames.PanelClose, PanelClose),
        (SoundNames.MenuJingle, MenuJingle),
        (SoundNames.VictoryJingle, VictoryJingle),
        (SoundNames.Star1, () => Star(0)),
        (SoundNames.Star2, () => Star(1)),
        (SoundNames.Star3, () => Star(2)),
        (SoundNames.GameOver, GameOver),
        (SoundNames.Fail, Fail),
    ];
}
