namespace Gunwall.GameFlow;

/// <summary>How the wall looks at one upgrade step: its stone colours, its battlements and how many damage pictures it crumbles through.</summary>
public sealed class FortressLook
{
    public float maxHealth = 1000;
    public string stone = "#8a8f99";
    public string mortar = "#5b5f66";
    public int battlements = 3;

    /// <summary>Intact first, destroyed last.</summary>
    public int pictures = 4;
}
