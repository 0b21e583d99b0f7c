using Gunwall.Home;

namespace Gunwall.Tests.Home;

/// <summary>Stands in for the browser: notes each address it is asked to open and opens none.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public bool Fails { get; set; }

    public bool TryOpen(Uri address)
    {
        Opened.Add(address);
        return !Fails;
    }
}
