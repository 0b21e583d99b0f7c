/*
 * Holds the settings that describe one battlefield's look, with no drawing of its own. Required
 * members must be set in the initializer or the code does not compile, while the rest fall back to
 * the defaults given here. Everything is init-only, so a variant is made with a with expression,
 * not by changing a theme.
 */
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
    public float SunY { get; init; } = 0.22f;
    public float SunRadius { get; init; } = 14;
    public Color Cloud { get; init; } = Color.White;
    public int Clouds { get; init; } = 4;
    public required Color Mountain { get; init; }
    public required Color MountainLight { get; init; }
    /// <summary>
    /// False unless set, as is Mesas; the two are independent, so a theme may set both.
    /// </summary>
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
    public required Color Speck { get; init; }
    public required Color SpeckAlt { get; init; }
    public required Color Tuft { get; init; }
    public required Color TuftLight { get; init; }
    public required Color Stone { get; init; }
}
