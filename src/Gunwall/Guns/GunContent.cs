/*
 * Carries one gun's values from guns.json; GunsContentValidator checks them, and GunsContent.For
 * finds the entry by its gunType.
 */
namespace Gunwall.Guns;

/// <summary>One gun of guns.json: its gunner's settings, its unlock level and its upgrade steps. Omitted values keep these defaults.</summary>
public sealed class GunContent
{
    /// <summary>
    /// Nullable so that an entry without a type is refused instead of passing as Pistol, whose
    /// value is 0.
    /// </summary>
    public GunType? gunType { get; set; }
    public int unlockAtLevel { get; set; } = 3;
    public float rate { get; set; } = 0.2f;
    public float reloadTime { get; set; } = 2f;
    public float accuracy { get; set; } = 0.9f;
    public int maxBulletClip { get; set; } = 7;
    /// <summary>
    /// -1 means unlimited. The validator demands it of the pistol, so a pistol entry that leaves
    /// this out fails with 100.
    /// </summary>
    public int maxBulletStore { get; set; } = 100;
    public int maxBulletPerShoot { get; set; } = 1;
    public bool dualShot { get; set; }
    public float fireSecondGunDelay { get; set; } = 0.1f;
    public bool reloadPerShoot { get; set; }
    public float checkingDistance { get; set; } = 8f;
    public int minPercentAffect { get; set; } = 90;
    public float moveSpeed { get; set; } = 10f;
    public float soundFireVolume { get; set; } = 0.5f;
    public float shellSoundVolume { get; set; } = 0.5f;
    public float reloadSoundVolume { get; set; } = 0.5f;
    public List<UpgradeStep>? UpgradeSteps { get; set; }
}
