/*
 * Checks that the shipped economy loads and that bad values are refused with a useful message.
 * Load takes null for the shipped content or a folder to read from; each test case gets its own
 * temporary folder, deleted afterwards.
 */
using Gunwall.Economy;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Economy;

public sealed class EconomyContentTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunwall-economy-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_shipped_economy_loads()
    {
        var economy = EconomyContentLoader.Load(null);
        Assert.True(economy.rewardedVideoCoins > 0);
        Assert.True(economy.starChest.stars > 0);
    }

    /// <summary>
    /// Rifle fails on its name, since its price of 10 is fine; the others fail on their values, and
    /// stars must be above 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "gunSwitchPrices": { "Rifle": 10 } }""", "$.gunSwitchPrices.Rifle")]
    [InlineData("""{ "gunSwitchPrices": { "DualPistol": -1 } }""", "$.gunSwitchPrices.DualPistol")]
    [InlineData("""{ "grenadePrice": -5 }""", "$.grenadePrice")]
    [InlineData("""{ "starChest": { "stars": 0 } }""", "$.starChest.stars")]
    public void A_broken_economy_names_the_file_and_the_field(string json, string path)
    {
        string file = Path.Combine(folder, EconomyContentLoader.FileName);
        File.WriteAllText(file, json);
        var e = Assert.Throws<ContentException>(() => EconomyContentLoader.Load(folder));
        Assert.Contains(path, e.Message);
        Assert.Contains(EconomyContentLoader.FileName, e.Message);
    }
}
