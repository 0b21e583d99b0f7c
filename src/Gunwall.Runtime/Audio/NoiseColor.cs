namespace Gunwall.Runtime.Audio;

public enum NoiseColor
{
    /// <summary>Flat hiss: shots, sparks, cymbals.</summary>
    White,

    /// <summary>Deep rumble: explosions, wind, thuds.</summary>
    Brown,
}
