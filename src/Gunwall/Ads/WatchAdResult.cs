namespace Gunwall.Ads;

/// <summary>How a video of the second network ended.</summary>
public enum WatchAdResult
{
    Finished = 0,
    Failed = 1,
    Skipped = 2,
}
