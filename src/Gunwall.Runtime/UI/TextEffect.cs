namespace Gunwall.Runtime.UI;

/// <summary>What sets a label's text off from a busy background.</summary>
public enum TextEffect
{
    None,
    Outline,
    Shadow,
}
