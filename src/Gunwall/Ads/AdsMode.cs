namespace Gunwall.Ads;

/// <summary>Whether the run carries the ad objects, and whether a person is there to close an ad.</summary>
public enum AdsMode
{
    /// <summary>No ad objects at all (--no-ads, and scenes built for tests).</summary>
    Off = 0,

    /// <summary>A player closes every ad.</summary>
    Attended = 1,

    /// <summary>Headless runs and the bot: the house ad closes itself.</summary>
    Unattended = 2,
}
