namespace Gunwall.Home;

/// <summary>Hands a web address to the machine's browser; false when that failed.</summary>
public interface ILinkOpener
{
    bool TryOpen(Uri address);
}
