namespace Gunwall.Runtime;

public sealed partial class Scene
{
    /// <summary>Advances the scene's physics world by one fixed step and delivers its contacts.</summary>
    internal void StepPhysics(float seconds)
    {
    }
}
