/*
 * Rolls for a drop, picks one of Items at random and places a copy at the spawn point; a dropped
 * coin is then settled within reach.
 */
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Drops;

/// <summary>May leave one of its items when the enemy is hit or dies.</summary>
public sealed class SpawnItemHelper : Behaviour
{
    public bool spawnWhenHit;
    public bool spawnWhenDie = true;
    public float chanceSpawn = 0.5f;
    public List<SceneObject> Items = [];
    public SceneObject? spawnPoint;

    protected override void OnFirstFrame() => spawnPoint ??= Owner;

    public void Spawn()
    {
        if (Items.Count == 0) return;
        var random = Scene!.Random;
        // A roll equal to the chance fails, so a chance of 0 drops nothing.
        if (random.Range(0f, 1f) >= chanceSpawn) return;
        var item = Items[random.Range(0, Items.Count)];
        Scene.Instantiate(item, (spawnPoint ?? Owner).Position, 0).Get<CoinItem>()?.Settle();
    }
}
