using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>The colours and scenery of one battlefield.</summary>
internal sealed record Theme
{
    public required string Name { get; init; }
    public required Color SkyTop { get; init; }
    public required Color SkyBottom { get; init; }
    public required Color Sun { get; init; }
    public float SunX { get; init; } = 0.75f;
    /// <summary>Height of the sun as a fraction of the sky, 0 at the top, 1 at the mountains' foot.</summary>
    public float SunY { get; init; } = 0.35f;
    /// <summary>In far-layer pixels (20 to a unit).</summary>
    public float SunRadius { get; init; } = 11;
    public Color Cloud { get; init; } = Color.White;
    /// <summary>Stars pricked into the upper sky (a night).</summary>
    public int Stars { get; init; }
    public int Clouds { get; init; } = 4;
    public required Color Mountain { get; init; }
    public required Color MountainLight { get; init; }
    public bool SnowCaps { get; init; }
    public bool Mesas { get; init; }
    public required Color Hill { get; init; }
    public required Color HillBack { get; init; }
    public required Color Tree { get; init; }
    public required Color TreeDark { get; init; }
    public required Scenery Scenery { get; init; }
    public required Color FieldTop { get; init; }
    public required Color FieldBottom { get; init; }
    public required Color Patch { get; init; }
    public required Color Fleck { get; init; }
    public required Color FleckAlt { get; init; }
    public required Color Tuft { get; init; }
    public required Color TuftLight { get; init; }
    public required Color Stone { get; init; }
}
