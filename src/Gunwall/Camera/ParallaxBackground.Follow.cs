namespace Gunwall.Camera;

public sealed partial class ParallaxBackground
{
    /// <summary>When the scroll advances.</summary>
    public enum Follow
    {
        PhysicsStep = 0,
        Frame = 1,
    }
}
