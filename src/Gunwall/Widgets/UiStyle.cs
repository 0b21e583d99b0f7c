using Gunwall.Battlefield;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Widgets;

/// <summary>The colours and text sizes every panel and HUD element shares (the art's panel and gold tones).</summary>
public static class UiStyle
{
    public static readonly Color Ink = Color.FromHex(0x231c2bff);
    public static readonly Color PanelFill = Color.FromHex(0x3b3350f2);
    public static readonly Color PanelInner = Color.FromHex(0x544a70ff);
    public static readonly Color PanelRim = Color.FromHex(0xe0c68aff);
    public static readonly Color Gold = Color.FromHex(0xffc933ff);
    public static readonly Color GoldDark = Color.FromHex(0xc9841bff);
    public static readonly Color Text = Color.FromHex(0xfff6e0ff);
    public static readonly Color TextMuted = Color.FromHex(0xd8cfe8ff);
    public static readonly Color ButtonFill = Color.FromHex(0x3f74c4ff);
    public static readonly Color ButtonGo = Color.FromHex(0x4c9a3cff);
    public static readonly Color HealthFill = Color.FromHex(0xd8443cff);
    public static readonly Color WaveFill = Color.FromHex(0xf0a030ff);
    public static readonly Color LoadFill = Color.FromHex(0x78a7ecff);
    public static readonly Color BarBack = Color.FromHex(0x231c2bcc);
    public static readonly Color StarEmpty = Color.FromHex(0x231c2b99);
    public static readonly Color Backdrop = new(10, 8, 16, 150);

    /// <summary>Over a shop card that cannot be bought yet: dark enough to read the lock, light enough to see the gun.</summary>
    public static readonly Color LockCover = new(20, 16, 30, 238);
    public static readonly Color LoadingBack = Color.FromHex(0x17131fff);

    // Whole multiples of the font's 10-pixel design size keep the glyphs sharp.
    public const float TitleSize = 50;
    public const float HeadingSize = 30;
    public const float ButtonSize = 30;
    public const float HudSize = 20;
    public const float CaptionSize = 20;

    /// <summary>Outline under text that sits over the battlefield.</summary>
    public const float OutlineWidth = 2;

    public const float RimWidth = 3;
}
