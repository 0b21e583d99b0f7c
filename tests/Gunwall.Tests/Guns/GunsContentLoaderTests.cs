/*
 * Checks how gun settings are read from JSON: the shipped guns, the defaults for omitted settings,
 * the fallback to the shipped file, and the errors for bad content. Most tests build a complete
 * valid document with Entry and Wrap, spoil one spot, and write it to a temporary folder for the
 * loader. A failure must arrive as a ContentException whose JSON path and reason point at the
 * spoiled spot.
 */
using Gunwall.Guns;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Guns;

public sealed class GunsContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own empty folder and cannot
    /// see another's file.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-guns-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void The_shipped_guns_each_feel_different()
    {
        // No content folder is given, so this reads the shipped file.
        var guns = GunsContentLoader.Load(null);

        var pistol = guns.For(GunType.Pistol);
        var dual = guns.For(GunType.DualPistol);
        var smg = guns.For(GunType.Submachine);
        var shotgun = guns.For(GunType.Shotgun);
        var machinegun = guns.For(GunType.Machinegun);
        // -1 means an unlimited store, which the loader demands of the pistol.
        Assert.Equal(-1, pistol.maxBulletStore);
        Assert.True(pistol.accuracy >= 0.95f, "the pistol is steady");
        Assert.True(dual.dualShot);
        // A smaller rate is a shorter wait between shots, so less than the pistol's means faster.
        Assert.True(smg.rate < pistol.rate && smg.maxBulletStore <= 2 * smg.maxBulletClip, "fast with a small store");
        Assert.True(shotgun.maxBulletPerShoot > 1 && shotgun.reloadPerShoot);
        Assert.True(machinegun.maxBulletClip > smg.maxBulletClip && machinegun.reloadTime > smg.reloadTime);
        Assert.Equal(1, pistol.unlockAtLevel);
    }

    /// <summary>
    /// The number in each path is the gun's place in Order: Shotgun is 3, Machinegun 4. Changing
    /// Order changes the expected paths.
    /// </summary>
    [Theory]
    [InlineData("Shotgun", "\"rate\": 0", "$.guns[3].rate", "must be greater than 0")]
    [InlineData("Shotgun", "\"accuracy\": 1.5", "$.guns[3].accuracy", "must be from 0 to 1")]
    [InlineData("Submachine", "\"maxBulletClip\": 0", "$.guns[2].maxBulletClip", "must be at least 1")]
    [InlineData("Submachine", "\"maxBulletStore\": -2", "$.guns[2].maxBulletStore", "must be at least -1")]
    [InlineData("Pistol", "\"maxBulletStore\": 50", "$.guns[0].maxBulletStore", "must be -1 (unlimited) for the pistol")]
    [InlineData("Machinegun", "\"minPercentAffect\": 120", "$.guns[4].minPercentAffect", "must be a percentage")]
    [InlineData("DualPistol", "\"unlockAtLevel\": 0", "$.guns[1].unlockAtLevel", "must be at least 1")]
    [InlineData("DualPistol", "\"fireSecondGunDelay\": -0.1", "$.guns[1].fireSecondGunDelay", "must not be negative")]
    [InlineData("Shotgun", "\"maxBulletPerShoot\": 1000000", "$.guns[3].maxBulletPerShoot", "must be at most 100")]
    public void A_bad_value_names_its_gun_and_field(string gun, string setting, string path, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Load(File(gun, setting)));

        Assert.Equal(path, error.JsonPath);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{ "gunType": "Pistol", "maxBulletStore": -1 }""", "$.guns[0].UpgradeSteps", "is missing")]
    [InlineData("""{ "gunType": "Pistol", "maxBulletStore": -1, "UpgradeSteps": [] }""", "$.guns[0].UpgradeSteps", "at least one step")]
    [InlineData("""{ "gunType": "Pistol", "maxBulletStore": -1, "UpgradeSteps": [ { "price": 0, "damage": 0 } ] }""", "$.guns[0].UpgradeSteps[0].damage", "at least 1")]
    [InlineData("""{ "maxBulletStore": -1, "UpgradeSteps": [ { "price": 0, "damage": 5 } ] }""", "$.guns[0].gunType", "is missing")]
    public void Broken_entries_are_refused(string pistol, string path, string reason)
    {
        // The broken pistol goes first and four valid guns follow, so the error can only lie under
        // $.guns[0].
        var error = Assert.Throws<ContentException>(() => Load(Wrap([pistol, .. Others()])));

        Assert.Equal(path, error.JsonPath);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_gun_needs_exactly_one_entry()
    {
        // With only two entries several guns are missing, and the error names the first of them,
        // DualPistol. In the second document five valid entries fill places 0 to 4, so the extra
        // Shotgun is reported at 5.
        var missing = Assert.Throws<ContentException>(() => Load(Wrap([Entry("Pistol", ""), Entry("Shotgun", "")])));
        var repeated = Assert.Throws<ContentException>(() => Load(Wrap([Entry("Pistol", ""), .. Others(), Entry("Shotgun", "")])));

        Assert.Equal(("$.guns", "has no entry for DualPistol"), (missing.JsonPath, missing.Reason));
        Assert.Equal(("$.guns[5].gunType", "repeats Shotgun"), (repeated.JsonPath, repeated.Reason));
    }

    [Fact]
    public void A_misspelt_setting_is_an_error_not_a_default()
    {
        // The real setting is reloadPerShoot. Were unknown names ignored, the gun would quietly
        // keep its default.
        var error = Assert.Throws<ContentException>(() => Load(File("Shotgun", "\"reloadPerShot\": true")));

        Assert.Equal("$.guns[3].reloadPerShot", error.JsonPath);
    }

    [Fact]
    public void A_wrong_type_and_a_missing_file_name_the_file()
    {
        string path = Write(File("Shotgun", "\"dualShot\": \"yes\""));
        // LoadFile takes the file's path and reports it in the error, while Load takes a folder.
        var wrongType = Assert.Throws<ContentException>(() => GunsContentLoader.LoadFile(path));
        var missing = Assert.Throws<ContentException>(() => GunsContentLoader.LoadFile(Path.Combine(folder, "none.json")));

        Assert.Equal((path, "$.guns[3].dualShot"), (wrongType.File, wrongType.JsonPath));
        Assert.Equal("file not found", missing.Reason);
    }

    [Fact]
    public void Omitted_settings_keep_the_gunner_defaults()
    {
        // The shotgun entry holds only its type and its steps, so the values compared below are
        // the defaults.
        var guns = GunsContentLoader.Load(Path.GetDirectoryName(Write(File("Shotgun", ""))));

        var shotgun = guns.For(GunType.Shotgun);
        Assert.Equal((0.2f, 2f, 0.9f, 7, 100, 1, 8f, 90, 3), (shotgun.rate, shotgun.reloadTime, shotgun.accuracy,
            shotgun.maxBulletClip, shotgun.maxBulletStore, shotgun.maxBulletPerShoot, shotgun.checkingDistance, shotgun.minPercentAffect, shotgun.unlockAtLevel));
    }

    [Fact]
    public void A_content_folder_without_guns_falls_back_to_the_shipped_file()
    {
        // This test writes nothing, so the folder is empty and must resolve to the same path as no
        // folder at all.
        Assert.Equal(GunsContentLoader.ResolvePath(null), GunsContentLoader.ResolvePath(folder));
    }

    string Write(string json)
    {
        // The loader looks for this fixed name in a folder, so a second write in one test replaces
        // the first.
        string path = Path.Combine(folder, GunsContentLoader.FileName);
        System.IO.File.WriteAllText(path, json);
        return path;
    }

    void Load(string json) => GunsContentLoader.LoadFile(Write(json));

    static readonly string[] Order = ["Pistol", "DualPistol", "Submachine", "Shotgun", "Machinegun"];

    /// <summary>
    /// Puts the setting into the named gun only and leaves the rest valid, so one fault is present
    /// at a time. The name hides the framework's File class, which Write therefore spells out in
    /// full.
    /// </summary>
    static string File(string gun, string setting) =>
        Wrap([.. Order.Select(g => Entry(g, g == gun ? setting : ""))]);

    static string[] Others() => [.. Order.Skip(1).Select(g => Entry(g, ""))];

    static string Entry(string gun, string setting)
    {
        string extra = setting.Length == 0 ? "" : setting + ", ";
        // A pistol without an unlimited store is refused, so -1 is filled in unless the test sets
        // the store itself; adding both would repeat the key. For a Shotgun with "rate": 0, the
        // entry becomes its type, the rate and one step of damage 10.
        if (gun == "Pistol" && !setting.Contains("maxBulletStore", StringComparison.Ordinal)) extra += "\"maxBulletStore\": -1, ";
        return $$"""{ "gunType": "{{gun}}", {{extra}}"UpgradeSteps": [ { "price": 0, "damage": 10 } ] }""";
    }

    static string Wrap(string[] entries) => $$"""{ "guns": [ {{string.Join(", ", entries)}} ] }""";
}
