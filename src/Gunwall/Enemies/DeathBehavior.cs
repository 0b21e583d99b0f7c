namespace Gunwall.Enemies;

/// <summary>How the body goes at death.</summary>
public enum DeathBehavior
{
    Normal = 0,
    Destroy = 1,
    BlowUp = 2,
}
