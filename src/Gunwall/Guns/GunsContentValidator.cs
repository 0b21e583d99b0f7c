/*
 * Checks a parsed guns.json and throws at the first broken rule, naming the file and the JSON path
 * of the value. GunsContentLoader.LoadFile calls Validate straight after reading. Validate walks
 * the entries, handing each to ValidateGun and its steps to ValidateSteps, then makes sure that no
 * gun type was left out. AtLeast, Positive and Share hold the range tests, and the content itself
 * is never changed.
 */
using Gunwall.Runtime.Storage;

namespace Gunwall.Guns;

/// <summary>The rules guns.json must keep, checked once at load so a broken gun never reaches a level.</summary>
public static class GunsContentValidator
{
    public static void Validate(string file, GunsContent content)
    {
        if (content.guns is null) throw ContentValidation.Fail(file, "$.guns", "is missing");
        // One slot per gun, indexed by the enum's value. This relies on GunType counting up from 0
        // without gaps, so a new gun must take the next number.
        var seen = new bool[Enum.GetValues<GunType>().Length];
        for (int i = 0; i < content.guns.Count; i++)
        {
            string at = $"$.guns[{i}]";
            var gun = content.guns[i] ?? throw ContentValidation.Fail(file, at, "is null");
            if (gun.gunType is not { } type) throw ContentValidation.Fail(file, at + ".gunType", "is missing");
            // GunsContent.For returns the first match, so a second entry for the same gun would be
            // silently ignored if it passed here.
            if (seen[(int)type]) throw ContentValidation.Fail(file, at + ".gunType", $"repeats {type}");
            seen[(int)type] = true;
            ValidateGun(file, at, gun);
        }
        // With repeats already refused, a full array means exactly one entry per gun, in whatever
        // order the file lists them; GunsContent.For throws on a missing one.
        for (int g = 0; g < seen.Length; g++)
        {
            if (!seen[g]) throw ContentValidation.Fail(file, "$.guns", $"has no entry for {(GunType)g}");
        }
    }

    static void ValidateGun(string file, string at, GunContent gun)
    {
        AtLeast(file, at + ".unlockAtLevel", gun.unlockAtLevel, 1);
        Positive(file, at + ".rate", gun.rate);
        ContentValidation.NotNegative(file, at + ".reloadTime", gun.reloadTime);
        Share(file, at + ".accuracy", gun.accuracy);
        AtLeast(file, at + ".maxBulletClip", gun.maxBulletClip, 1);
        // -1 stands for an unlimited store, so the lower bound is -1 and not 0.
        AtLeast(file, at + ".maxBulletStore", gun.maxBulletStore, -1);
        AtLeast(file, at + ".maxBulletPerShoot", gun.maxBulletPerShoot, 1);
        // Each bullet of a shot is a ray and an animation trigger in one frame.
        if (gun.maxBulletPerShoot > 100) throw ContentValidation.Fail(file, at + ".maxBulletPerShoot", "must be at most 100");
        ContentValidation.NotNegative(file, at + ".fireSecondGunDelay", gun.fireSecondGunDelay);
        Positive(file, at + ".checkingDistance", gun.checkingDistance);
        if (gun.minPercentAffect is < 0 or > 100) throw ContentValidation.Fail(file, at + ".minPercentAffect", "must be a percentage from 0 to 100");
        Positive(file, at + ".moveSpeed", gun.moveSpeed);
        Share(file, at + ".soundFireVolume", gun.soundFireVolume);
        Share(file, at + ".shellSoundVolume", gun.shellSoundVolume);
        Share(file, at + ".reloadSoundVolume", gun.reloadSoundVolume);
        // Every gun that runs dry falls back to the pistol, so the pistol itself must never run dry.
        if (gun.gunType == GunType.Pistol && gun.maxBulletStore != -1)
            throw ContentValidation.Fail(file, at + ".maxBulletStore", "must be -1 (unlimited) for the pistol, the gun every other gun falls back to");
        ValidateSteps(file, at + ".UpgradeSteps", gun.UpgradeSteps);
    }

    static void ValidateSteps(string file, string at, List<UpgradeStep>? steps)
    {
        if (steps is null) throw ContentValidation.Fail(file, at, "is missing");
        // UpgradedCharacterParameter takes the damage of step 0 while none is stored, so an empty
        // list would leave it nothing to read.
        if (steps.Count == 0) throw ContentValidation.Fail(file, at, "must hold at least one step");
        for (int s = 0; s < steps.Count; s++)
        {
            string step = $"{at}[{s}]";
            var entry = steps[s] ?? throw ContentValidation.Fail(file, step, "is null");
            ContentValidation.NotNegative(file, step + ".price", entry.price);
            AtLeast(file, step + ".damage", entry.damage, 1);
        }
    }

    static void AtLeast(string file, string path, int value, int least)
    {
        if (value < least) throw ContentValidation.Fail(file, path, $"must be at least {least}");
    }

    static void Positive(string file, string path, float value)
    {
        // Written as a negation so that NaN is refused too; value <= 0 would let it through.
        if (!(value > 0)) throw ContentValidation.Fail(file, path, "must be greater than 0");
    }

    static void Share(string file, string path, float value)
    {
        // Both ends are allowed: 0 and 1 pass, 1.01 fails.
        if (value is < 0 or > 1) throw ContentValidation.Fail(file, path, "must be from 0 to 1");
    }
}
