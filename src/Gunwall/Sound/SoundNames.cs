/*
 * Holds the string keys that tie each sound's samples to whatever plays it. SoundRecipes.Effects
 * pairs the effect and jingle keys with the methods that make them, and SoundWiring looks clips up
 * by key to hand them to guns, enemies, zones and the sound manager. A key the bank lacks yields a
 * null clip there and no error, so a mismatch shows only as a missing sound.
 */
using Gunwall.Art.Effects;
using Gunwall.Shop;

namespace Gunwall.Sound;

/// <summary>Names of the game's synthesised clips, fetched with <see cref="GameSounds.Get"/>.</summary>
public static class SoundNames
{
    /// <summary>
    /// Shot builds the gun keys at run time, so each must be "shot." plus the gun's type name in
    /// lower case: "DualPistol" gives "shot.dualpistol".
    /// </summary>
    public const string ShotPistol = "shot.pistol";
    public const string ShotDualPistol = "shot.dualpistol";
    public const string ShotSubmachine = "shot.submachine";
    public const string ShotShotgun = "shot.shotgun";
    public const string ShotMachinegun = "shot.machinegun";
    public const string Reload = "reload";
    public const string ShotgunPump = "reload.pump";
    public const string ShellClink = "shell";
    public const string SwapGun = "gun.swap";

    public const string EnemyHit = "enemy.hit";
    public const string EnemyDeath = "enemy.death";
    public const string EnemyShot = "enemy.shot";
    public const string MeleeSwing = "enemy.melee";
    public const string Summon = "enemy.summon";
    public const string Burrow = "enemy.burrow";
    public const string FortressHit = "fortress.hit";

    /// <summary>
    /// Shared by the grenade, the rocket, enemies' blow deaths and the enemies' thrown bomb, so a
    /// change to its recipe is heard in all of them.
    /// </summary>
    public const string Explosion = "explosion";
    public const string GrenadeThrow = "grenade.throw";
    public const string RocketLaunch = "rocket.launch";
    public const string Lightning = "lightning";
    public const string Frost = "frost";
    public const string PoisonBubble = "poison";
    public const string BoostUse = "boost";

    public const string CoinPickup = "coin";
    public const string NotEnoughCoins = "coin.short";
    public const string Purchase = "purchase";
    public const string Upgrade = "upgrade";

    public const string UiClick = "ui.click";
    public const string Pause = "ui.pause";
    public const string PanelOpen = "ui.open";
    public const string PanelClose = "ui.close";

    public const string MenuJingle = "jingle.menu";
    public const string VictoryJingle = "jingle.victory";
    public const string Star1 = "star.1";
    public const string Star2 = "star.2";
    public const string Star3 = "star.3";
    public const string GameOver = "jingle.gameover";
    public const string Fail = "jingle.fail";

    public const string MusicMenu = "music.menu";
    public const string MusicBattle = "music.battle";

    /// <summary>The shot of a gun named as the game's gun types are ("Pistol", "DualPistol", ...).</summary>
    public static string Shot(string gunType) => "shot." + gunType.ToLowerInvariant();

    /// <summary>
    /// Neither track has an entry in SoundRecipes.Effects.
    /// </summary>
    public static readonly IReadOnlyList<string> Music = [MusicMenu, MusicBattle];
}
