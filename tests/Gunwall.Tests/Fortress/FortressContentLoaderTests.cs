/*
 * Checks the fortress content loader from both ends: the built-in content must load and build into
 * a template, and a broken file must be refused with an error that says where and why. Broken JSON
 * is written through a ContentFolder, which the class disposes after each case.
 */
using Gunwall.Enemies.Building;
using Gunwall.Fortress;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Fortress;

public sealed class FortressContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's file.
    /// </summary>
    readonly ContentFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_built_in_fortress_has_a_starting_wall_a_look_for_every_step_and_becomes_a_template()
    {
        // Null selects the built-in content instead of a folder.
        var content = FortressContentLoader.Load(null);
        Assert.Equal(0, content.UpgradeSteps![0].price);
        Assert.Equal(content.UpgradeSteps.Length, content.fortrestLevels!.Length);
        var (upgrades, wall) = FortressTemplateBuilder.Build(content, EnemyArt.None);
        var fortress = wall.Get<Wall>()!;
        // The wall must point to the very component on the upgrades object, not to an equal one.
        Assert.Same(upgrades.Get<UpgradeWall>(), fortress.upgradeWallParameter);
        Assert.Equal(content.fortrestLevels.Length, fortress.fortrestLevels.Length);
        Assert.Equal(content.shakeX, fortress.shakeX);
    }

    /// <summary>
    /// Each row holds the JSON, the start of the expected path and a piece of the expected reason.
    /// Rows without a price expect a different complaint, so leaving it out must not be reported.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { """{"UpgradeSteps":[""", "$", "bad JSON" },
        { """{"fortrestLevels":[{}]}""", "$.UpgradeSteps", "is missing" },
        { """{"UpgradeSteps":[],"fortrestLevels":[{}]}""", "$.UpgradeSteps", "at least the starting wall" },
        { """{"UpgradeSteps":[{"price":0,"health":0}],"fortrestLevels":[{}]}""", "$.UpgradeSteps[0].health", "at least 1" },
        { """{"UpgradeSteps":[{"price":-5,"health":10}],"fortrestLevels":[{}]}""", "$.UpgradeSteps[0].price", "must not be negative" },
        { """{"UpgradeSteps":[{"health":10}],"fortrestLevels":[]}""", "$.fortrestLevels", "at least one look" },
        { """{"UpgradeSteps":[{"health":10}],"fortrestLevels":[{"look":7}]}""", "$.fortrestLevels[0].look", "drawn walls" },
        { """{"UpgradeSteps":[{"health":10}],"fortrestLevels":[{"tint":"blue"}]}""", "$.fortrestLevels[0].tint", "not a colour" },
        { """{"UpgradeSteps":[{"health":10}],"fortrestLevels":[{}],"size":[2]}""", "$.size", "two numbers" },
        { """{"UpgradeSteps":[{"health":10}],"fortrestLevels":[{}],"shake":true}""", "$", "shake" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_refused_with_its_name_the_json_path_and_the_reason(string json, string path, string reason)
    {
        string file = folder.Write(FortressContentLoader.FileName, json);
        var error = Assert.Throws<ContentException>(() => FortressContentLoader.Load(folder.Path));
        Assert.Equal(file, error.File);
        // Only the start is compared, so the rows with "$" accept any position in the file.
        Assert.StartsWith(path, error.JsonPath, StringComparison.Ordinal);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }
}
