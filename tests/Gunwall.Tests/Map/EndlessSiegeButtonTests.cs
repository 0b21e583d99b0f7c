/*
 * Checks the endless siege button at its unlock boundary: nine passed levels leave it locked, and
 * ten make it pressable and show the stored best wave.
 */
using Gunwall.Map;
using Gunwall.Progression;
using Gunwall.Tests.Home;

namespace Gunwall.Tests.Map;

public sealed class EndlessSiegeButtonTests
{
    /// <summary>
    /// Ten levels in world 1 and an eleventh in world 2.
    /// </summary>
    static readonly int[] TenLevels = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2];

    [Theory]
    [InlineData(9, false, "Pass level 10")]
    [InlineData(10, true, "Best wave 17")]
    public void The_siege_page_stays_locked_until_level_ten_is_passed_and_then_shows_the_best_wave(int passed, bool open, string status)
    {
        using var home = new HomeRig(TenLevels, levelPass: passed, progress: p => p.SetInt(ProgressKeys.EndlessBestWave, 17));
        home.OpenMap();
        var siege = home.Scene.FindFirst<EndlessSiegeButton>()!;
        home.Frames(2);
        Assert.Equal(open, siege.button!.Interactable);
        Assert.Equal(status, siege.statusTxt!.Text);
    }
}
