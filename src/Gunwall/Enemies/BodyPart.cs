namespace Gunwall.Enemies;

/// <summary>Where a hit landed, when the weapon tells.</summary>
public enum BodyPart
{
    None = 0,
    Head = 1,
    Body = 2,
    LegLeft = 3,
    LegRight = 4,
    KneeLeft = 5,
    KneeRight = 6,
}
