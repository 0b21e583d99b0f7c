using Gunwall.Runtime.Drawing;

namespace Gunwall.Fortress;

/// <summary>The looks of the wall at one upgrade step: intact first, destroyed last.</summary>
public sealed class WallLevel
{
    // Kept with the look; the wall's health comes from the bought step instead.
    public float maxHealth = 1000;
    public Picture[] wallStateSprites = [];
}
