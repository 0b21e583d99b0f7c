using Gunwall.Runtime.Timing;

namespace Gunwall.Ads.Desktop;

/// <summary>A simulated load: ready a set number of unscaled seconds after it starts, until the ad is used.</summary>
public sealed class AdLoading(GameTime time, float seconds)
{
    public float Seconds { get; set; } = seconds;

    bool loading;
    float readyAt;

    public bool IsReady => loading && time.UnscaledTime >= readyAt;

    /// <summary>Starts a load unless one is under way or done already.</summary>
    public void Start()
    {
        if (loading) return;
        loading = true;
        readyAt = time.UnscaledTime + Seconds;
    }

    /// <summary>Takes the loaded ad; false when none was ready.</summary>
    public bool Take()
    {
        if (!IsReady) return false;
        loading = false;
        return true;
    }
}
