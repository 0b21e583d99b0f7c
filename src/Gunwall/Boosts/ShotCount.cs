namespace Gunwall.Boosts;

/// <summary>How many rays each bullet casts while a boost runs.</summary>
public enum ShotCount
{
    Single = 0,
    Double = 1,
}
