namespace Gunwall.Services;

public sealed partial class BackGroundControllerX
{
    /// <summary>When the scroll advances.</summary>
    public enum Follow
    {
        PhysicsStep = 0,
        Frame = 1,
    }
}
