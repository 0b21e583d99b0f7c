namespace Gunwall.Player;

/// <summary>How many rays each bullet casts while a boost runs.</summary>
public enum NumberArrow
{
    Single = 0,
    Double = 1,
}
