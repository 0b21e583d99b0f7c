using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>Marks an enemy as a boss: when it enters play the HUD's boss bar follows it under its name.</summary>
public sealed class Boss : Behaviour
{
    public string healthBarName = "";

    public Enemy? Enemy { get; private set; }

    protected override void OnFirstFrame()
    {
        Enemy = Owner.Get<Enemy>();
        Services.Find<IBossView>()?.Follow(this);
    }
}
