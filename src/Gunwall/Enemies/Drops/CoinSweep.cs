using Gunwall.Enemies.Drops;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Drops;

/// <summary>
/// When the level ends, won or lost, the coins still lying on the field go into the balance: the kills of a lost
/// try pay too, and nobody has to hunt the last coins behind the result panel.
/// </summary>
public sealed class CoinSweep : Behaviour, IListener
{
    readonly List<CoinItem> lying = [];

    public void OnSuccess() => Gather();

    public void OnGameOver() => Gather();

    void Gather()
    {
        lying.Clear();
        Scene!.FindAll(lying);
        foreach (var coin in lying) coin.Collect();
    }
}
