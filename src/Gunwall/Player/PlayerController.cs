using System.Numerics;
using Gunwall.Guns;
using Gunwall.Play;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Player;

/// <summary>
/// The player's gunner: slides along a short track on the wall to the finger's height and fires by itself
/// whenever something lies on its horizontal line. Each gun of the roster is its own gunner with its own settings.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    public GunHandlerState GunState = GunHandlerState.AVAILABLE;
    public AnimationController? anim;
    public Vector2 localPointB = new(-1, -3);
    public Vector2 pointA;
    public Vector2 pointB;
    public float movePercent;
    public float targetPercent;
    public float moveSpeed = 10;
    public SceneObject? grenade;
    public SceneObject? throwPoint;
    public UpgradedCharacterParameter upgradedCharacterID = null!;
    public int minPercentAffect = 90;
    public float rate = 0.2f;
    public float reloadTime = 2;
    public float accuracy = 0.9f;
    public SceneObject firePoint = null!;
    public float lastTimeShooting = -999;
    public float checkingDistance = 8;
    public SceneObject? shellFX;
    public SceneObject? shellPoint;
    public AudioClip? throwGrenadeSound;
    public AudioClip? soundFire;
    public float soundFireVolume = 0.5f;
    public AudioClip? shellSound;
    public float shellSoundVolume = 0.5f;
    public AudioClip? reloadSound;
    public float reloadSoundVolume = 0.5f;
    public bool reloadPerShoot;
    public bool dualShot;
    public float fireSecondGunDelay = 0.1f;
    public int maxBulletPerShoot = 1;
    public LayerMask targetLayer;
    public SceneObject? muzzleTracerFX;
    public SceneObject? muzzleFX;
    public int currentBulletInClip;
    public int maxBulletClip = 7;
    public int maxBulletStore = 100;
    public int currentBulletRemain;
    public bool nolimitedBullet;
    public Vector2 offsetWithGun;

    protected override void OnActivate()
    {
        // Bullets of a shot taken before the gun was put away never fly.
        bulletsDue = 0;
        bulletsPulled = 0;
        if (Services.Find<GameManager>() is not { } manager) return;
        manager.Player = this;
        GunState = GunHandlerState.AVAILABLE;
    }

    // A gun put away drops its pending check, reload, pump and second shot, as its routines stop: taken in hand
    // again, a stale reload would otherwise take a clip from the store the roster has just refilled.
    protected override void OnDeactivate() => CancelAllCalls();

    protected override void OnFirstFrame()
    {
        SetUpTrack();
        anim = Owner.Get<AnimationController>();
        var muzzle = firePoint.Position;
        currentBulletRemain = maxBulletStore;
        currentBulletInClip = maxBulletClip;
        offsetWithGun = muzzle - Owner.Position;
        if (maxBulletStore == -1) nolimitedBullet = true;
        if (Services.Find<GameManager>() is { } manager) manager.Player = this;
    }

    protected override void OnFrame()
    {
        if (Services.Find<GameManager>() is not { State: GameManager.GameState.Playing }) return;
        movePercent = float.Lerp(movePercent, targetPercent, Math.Clamp(moveSpeed * Time.DeltaTime, 0, 1));
        PlaceOnTrack();
        Shoot();
        anim?.SetBool("reloading", GunState == GunHandlerState.RELOADING);
    }

    protected override void OnLateFrame() => FireDueBullets();
}
