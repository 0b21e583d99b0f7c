namespace Gunwall.Enemies;

/// <summary>How an enemy enters the battlefield.</summary>
public enum StartBehavior
{
    None = 0,
    BurrowUp = 1,
    Parachute = 2,
    WalkRight = 3,
    WalkLeft = 4,
}
