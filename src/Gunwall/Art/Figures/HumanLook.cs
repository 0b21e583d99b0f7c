using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>Proportions (figure pixels, 100 to a world unit) and colours of a person drawn by <see cref="HumanRig"/>.</summary>
internal sealed record HumanLook
{
    public float Thigh { get; init; } = 22;
    public float Shin { get; init; } = 21;
    public float Torso { get; init; } = 32;
    public float Girth { get; init; } = 26;
    public float HeadRadius { get; init; } = 12;
    public float UpperArm { get; init; } = 17;
    public float Forearm { get; init; } = 16;
    public float LimbWidth { get; init; } = 9;
    public float ArmWidth { get; init; } = 8;

    /// <summary>How far the head sits ahead of the shoulders, and how high above them.</summary>
    public float HeadForward { get; init; }
    public float Neck { get; init; } = 2;

    /// <summary>Width at the waist against the chest (1 is straight).</summary>
    public float Waist { get; init; } = 0.8f;

    public Color Skin { get; init; }
    public Color SkinShade { get; init; }
    public Color Shirt { get; init; }
    public Color ShirtDark { get; init; }
    public Color Sleeve { get; init; }
    public Color Pants { get; init; }
    public Color PantsDark { get; init; }
    public Color Boots { get; init; }
}
