namespace Gunwall.Progression;

/// <summary>
/// Shows the coin balance when started and again after each change of it, so coin labels listen instead of polling.
/// A behaviour makes one in its creation, starts it when it becomes active and stops it when it stops being active.
/// </summary>
public sealed class CoinBalanceWatch
{
    readonly Action<int> show;
    readonly Action<string?> changed;
    Progress? progress;

    public CoinBalanceWatch(Action<int> show)
    {
        this.show = show;
        changed = OnChanged;
    }

    public void Start(Progress watched)
    {
        Stop();
        progress = watched;
        watched.Changed += changed;
        show(watched.Coins);
    }

    public void Stop()
    {
        if (progress is null) return;
        progress.Changed -= changed;
        progress = null;
    }

    // Null is an erase: the balance is back at its default.
    void OnChanged(string? key)
    {
        if (progress is not null && key is null or ProgressKeys.Coins) show(progress!.Coins);
    }
}
