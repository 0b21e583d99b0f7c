using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies;

/// <summary>Every few seconds gives health back to the other living enemies within its reach; never to itself.</summary>
public sealed class EnemyHealer : Behaviour
{
    public float radius = 2;
    public int amount = 15;
    public float every = 2;

    readonly Collider[] nearby = new Collider[32];
    Enemy? self;
    float untilNext;

    protected override void OnFirstFrame()
    {
        self = Owner.Get<Enemy>();
        untilNext = every;
    }

    protected override void OnFrame()
    {
        if (self is null || !self.IsPlaying || self.enemyState == EnemyState.Death) return;
        if (Services.Find<GameManager>()?.State != GameManager.GameState.Playing) return;
        untilNext -= Time.DeltaTime;
        if (untilNext > 0) return;
        untilNext += every;
        HealAround();
    }

    /// <summary>Heals every other enemy whose body is within the reach; returns how many it healed.</summary>
    public int HealAround()
    {
        var centre = Owner.Position;
        int found = Scene!.Physics.OverlapCircleAll(centre, radius, LayerMask.FromLayer(GameLayers.Enemy), nearby);
        int healed = 0;
        for (int i = 0; i < found; i++)
        {
            var other = nearby[i].Owner.Get<Enemy>();
            if (other is null || other == self) continue;
            if (other.Heal(amount)) healed++;
        }
        return healed;
    }
}
