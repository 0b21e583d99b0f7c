using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Drops;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Shop;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Sound;

/// <summary>
/// Gives every clip of the game's sound bank to what plays it: the sound manager's named clips and the music,
/// the guns, the grenade, the rocket, the zones, the coins and each enemy kind. A clip the bank lacks stays unset,
/// which the players of sounds skip.
/// </summary>
public static class SoundWiring
{
    public static void Manager(SoundManager sound)
    {
        sound.beginSoundInMainMenu = Clip(SoundNames.MenuJingle);
        sound.musicsGame = Clip(SoundNames.MusicBattle);
        sound.soundClick = Clip(SoundNames.UiClick);
        sound.soundFail = Clip(SoundNames.GameOver);
        sound.soundPause = Clip(SoundNames.Pause);
        sound.soundShowStagePanel = Clip(SoundNames.PanelOpen);
        sound.swapGun = Clip(SoundNames.SwapGun);
        sound.soundPurchased = Clip(SoundNames.Purchase);
        sound.soundUpgrade = Clip(SoundNames.Upgrade);
        sound.soundNotEnoughCoin = Clip(SoundNames.NotEnoughCoins);
        sound.soundVictoryPanel = Clip(SoundNames.VictoryJingle);
        sound.soundStar1 = Clip(SoundNames.Star1);
        sound.soundStar2 = Clip(SoundNames.Star2);
        sound.soundStar3 = Clip(SoundNames.Star3);
        sound.BTsoundOpen = Clip(SoundNames.PanelOpen);
        sound.BTsoundHide = Clip(SoundNames.PanelClose);
        sound.BTsoundUseBoost = Clip(SoundNames.BoostUse);
    }

    /// <summary>The tune of the level map, apart from the battle music the rest of the game plays.</summary>
    public static AudioClip? MapMusic() => Clip(SoundNames.MusicMenu);

    public static void Gunners(CharacterManager roster, PlayerEffects effects)
    {
        foreach (var gunner in roster.Players)
        {
            var gun = gunner.upgradedCharacterID.gunType;
            gunner.soundFire = Clip(SoundNames.Shot(GunNames.Name(gun)));
            gunner.shellSound = Clip(SoundNames.ShellClink);
            gunner.reloadSound = Clip(gunner.reloadPerShoot ? SoundNames.ShotgunPump : SoundNames.Reload);
            gunner.throwGrenadeSound = Clip(SoundNames.GrenadeThrow);
        }
        effects.Grenade.Get<Grenade>()!.sound = Clip(SoundNames.Explosion);
    }

    public static void RocketsAndZones(RocketManager rockets, EffectZoneManager zones)
    {
        rockets.sound = Clip(SoundNames.RocketLaunch);
        if (rockets.rocket is { } rocket) rocket.soundExplosion = Clip(SoundNames.Explosion);
        foreach (var zone in zones.affectZoneList)
        {
            zone.lightingSound = Clip(SoundNames.Lightning);
            zone.forzenSound = Clip(SoundNames.Frost);
            zone.poisonSound = Clip(SoundNames.PoisonBubble);
        }
    }

    /// <summary>Every kind's hits, deaths and attacks, and the shared coins and thrown bomb; call before the pool copies them.</summary>
    public static void Enemies(EnemyCatalog catalog, EnemyTemplates templates)
    {
        foreach (var name in catalog.Kinds.Keys)
        {
            if (templates.Library.Find(name) is { } template) Enemy(template);
        }
        var coin = Clip(SoundNames.CoinPickup);
        templates.Effects.Coin.Get<CoinItem>()!.sound = coin;
        templates.Effects.CoinBag.Get<CoinItem>()!.sound = coin;
        if (templates.Effects.Grenade.Get<SimpleProjectile>() is { } bomb)
        {
            bomb.soundHitEnemy = Clip(SoundNames.Explosion);
            bomb.soundHitNothing = bomb.soundHitEnemy;
        }
    }

    static void Enemy(SceneObject template)
    {
        var enemy = template.Get<Enemy>()!;
        enemy.soundHit = Clips(SoundNames.EnemyHit);
        enemy.soundDie = Clips(SoundNames.EnemyDeath);
        enemy.soundDieBlow = Clips(SoundNames.Explosion);
        if (enemy.startBehavior == StartBehavior.BurrowUp) enemy.soundSpawn = Clips(SoundNames.Burrow);
        if (template.Get<EnemyMeleeAttack>() is { } melee) melee.soundAttacks = Clips(SoundNames.MeleeSwing);
        if (template.Get<EnemyRangeAttack>() is { } range) range.soundShoot = Clip(SoundNames.EnemyShot);
    }

    static AudioClip? Clip(string name) => GameSounds.TryGet(name, out var clip) ? clip : null;

    static AudioClip[] Clips(string name) => Clip(name) is { } clip ? [clip] : [];
}
