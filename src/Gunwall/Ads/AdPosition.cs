namespace Gunwall.Ads;

/// <summary>The screen edge a banner sits on.</summary>
public enum AdPosition
{
    Bottom = 0,
    Top = 1,
}
