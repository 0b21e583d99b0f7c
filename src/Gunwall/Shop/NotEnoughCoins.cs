using Gunwall.Runtime.Objects;

namespace Gunwall.Shop;

/// <summary>The small panel an item pack opens when the balance is short and a rewarded video could make it up.</summary>
public sealed class NotEnoughCoins : Behaviour
{
    public SceneObject? Panel;

    protected override void OnFirstFrame() => Panel?.SetActive(false);

    public void ShowUp() => Panel?.SetActive(true);

    public void Close() => Panel?.SetActive(false);
}
