/*
 * Rolls once for a coin, draws its value and takes the coin from the object pool; a failed roll,
 * no template or no pooled object leaves nothing.
 */
using Gunwall.Pooling;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Drops;

/// <summary>May leave a coin where the enemy died.</summary>
public sealed class GiveCoinWhenDie : Behaviour
{
    public float chanceSpawnMoney = 0.2f;
    public int coinGiveMin = 5;

    /// <summary>One more than the largest coin value.</summary>
    public int coinGiveMax = 10;

    public SceneObject? coinObj;

    public void GiveCoin()
    {
        var random = Scene!.Random;
        if (random.Range(0f, 1f) > chanceSpawnMoney) return;
        // The upper bound is excluded, so the defaults give 5 to 9.
        int amount = random.Range(coinGiveMin, coinGiveMax);
        if (coinObj is null || Services.Find<ObjectPool>()?.GetNextObject(coinObj, true) is not { } coin) return;
        // The position must be set before Settle, which starts from where the coin lies.
        coin.Position = Owner.Position;
        if (coin.Get<CoinItem>() is { } item)
        {
            item.rewarded = amount;
            item.Settle();
        }
        Host.Trace?.Begin("coin").Field("action", "drop").Field("amount", amount).End();
    }
}
