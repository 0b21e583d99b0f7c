using Gunwall.Runtime.Objects;

namespace Gunwall.Shop;

/// <summary>The small panel an item pack opens when the balance is short and a rewarded video could make it up.</summary>
public sealed class NotEnoughCoins : Behaviour
{
    static NotEnoughCoins? instance;

    public SceneObject? Panel;

    /// <summary>The registered panel controller; one whose object is gone counts as absent.</summary>
    public static NotEnoughCoins? Instance => instance is { } n && SceneObject.Exists(n.Owner) ? n : null;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Panel?.SetActive(false);

    public void ShowUp() => Panel?.SetActive(true);

    public void Close() => Panel?.SetActive(false);
}
