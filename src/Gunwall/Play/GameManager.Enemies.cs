/*
 * Keeps the enemy registry as a plain list: adding makes no duplicate check, and removing drops
 * one matching entry.
 */
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

public sealed partial class GameManager
{
    public List<SceneObject> enemyAlives = [];

    public void RigisterEnemy(SceneObject obj) => enemyAlives.Add(obj);

    public void RemoveEnemy(SceneObject obj) => enemyAlives.Remove(obj);

    public int EnemyAlive() => enemyAlives.Count;
}
