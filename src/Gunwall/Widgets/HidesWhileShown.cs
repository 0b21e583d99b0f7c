using Gunwall.Runtime.Objects;

namespace Gunwall.Widgets;

/// <summary>Hides another object while this one is shown, for a panel that would half cover it: a part-covered counter looks broken.</summary>
public sealed class HidesWhileShown : Component
{
    public SceneObject? covered;

    protected override void OnActivate() => covered?.SetActive(false);

    protected override void OnDeactivate() => covered?.SetActive(true);
}
