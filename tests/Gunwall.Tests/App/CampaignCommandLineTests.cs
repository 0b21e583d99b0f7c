/*
 * Feeds command lines to the game's parser without starting a game, and checks the exit code and
 * the options that come out.
 */
using Gunwall.App;

namespace Gunwall.Tests.App;

public sealed class CampaignCommandLineTests
{
    /// <summary>
    /// The callback stands where the game would run: it keeps the options and returns 0. A line
    /// turned down before that point leaves Options null.
    /// </summary>
    static (int Code, GameOptions? Options) Parse(params string[] args)
    {
        GameOptions? seen = null;
        int code = GameCommandLine.Run(args, o => { seen = o; return 0; });
        return (code, seen);
    }

    /// <summary>
    /// Some rows fail on a value, such as the reversed range 5-1, others on a missing partner:
    /// --seeds 1-5 needs --headless.
    /// </summary>
    [Theory]
    [InlineData("--tries", "3")]
    [InlineData("--rules")]
    [InlineData("--campaign", "--tries", "0")]
    [InlineData("--campaign", "--seeds", "5-1")]
    [InlineData("--campaign", "--seeds", "1-5")]
    [InlineData("--campaign", "--headless", "--seeds", "1-5", "--seed", "2")]
    [InlineData("--campaign", "--level", "2")]
    [InlineData("--campaign", "--headless", "--jobs", "0")]
    [InlineData("--campaign", "--loadout", "some")]
    public void Campaign_options_out_of_place_or_out_of_range_exit_with_code_2(params string[] args)
    {
        Assert.Equal(GameCommandLine.BadUsage, Parse(args).Code);
    }

    [Fact]
    public void A_campaign_over_seeds_reads_its_options()
    {
        var (code, options) = Parse("--campaign", "--headless", "--seeds", "2-4", "--jobs", "2", "--table", "out/balance", "--rules");
        Assert.Equal(0, code);
        Assert.True(options!.Campaign);
        Assert.Equal((2, 4), options.Seeds);
        // No --tries was given, so this is the default.
        Assert.Equal(5, options.Tries);
        Assert.Equal(2, options.Jobs);
        Assert.Equal("out/balance", options.TablePath);
        Assert.True(options.CheckRules);
    }
}
