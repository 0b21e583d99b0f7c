using Gunwall.Ads;
using Gunwall.Campaign;
using Gunwall.Map;
using Gunwall.TutorialPrompts;

namespace Gunwall.App;

/// <summary>What the command line asked for.</summary>
public sealed record GameOptions
{
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public double? Seconds { get; init; }
    public int Seed { get; init; }
    public bool SeedGiven { get; init; }
    public string? PrefsPath { get; init; }
    public string? ReportPath { get; init; }
    public string? TracePath { get; init; }
    public string? LogPath { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? InputPath { get; init; }
    public string? ContentDirectory { get; init; }
    public (int Width, int Height)? WindowSize { get; init; }
    public bool Fullscreen { get; init; }
    public bool FixedStep { get; init; }
    public bool Developer { get; init; }
    public int? Level { get; init; }

    /// <summary>Open the endless siege instead of the first scene.</summary>
    public bool Endless { get; init; }
    public bool Tutorial { get; init; }
    public bool Autoplay { get; init; }

    /// <summary>Visit the home menu, the level map, every shop tab and a level played by the bot, then exit.</summary>
    public bool Tour { get; init; }
    public bool NoAds { get; init; }
    public bool Campaign { get; init; }
    public int Tries { get; init; } = 5;
    public (int First, int Last)? Seeds { get; init; }
    public int? Jobs { get; init; }
    public string? TablePath { get; init; }
    public bool CheckRules { get; init; }

    /// <summary>"every" or "none": probe every level once with that loadout instead of a campaign.</summary>
    public string? Loadout { get; init; }
    public string? RecordPath { get; init; }
    public double? CrashAfterSeconds { get; init; }
    public string? ExportIconDirectory { get; init; }

    /// <summary>Where crash reports go; the player's state folder unless a test says otherwise.</summary>
    public string? CrashDirectory { get; init; }

    /// <summary>Seconds of random input to play, or null for none.</summary>
    public double? MonkeySeconds { get; init; }

    /// <summary>Whether ads run, and whether anyone is there to close them.</summary>
    public AdsMode Ads => NoAds ? AdsMode.Off : Headless || Autoplay || Tour ? AdsMode.Unattended : AdsMode.Attended;
}
