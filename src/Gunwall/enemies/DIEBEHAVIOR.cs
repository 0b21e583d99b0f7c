namespace Gunwall.Enemies;

/// <summary>How the body goes at death.</summary>
public enum DIEBEHAVIOR
{
    NORMAL = 0,
    DESTROY = 1,
    BLOWUP = 2,
}
