namespace Gunwall.Runtime.Storage;

/// <summary>What a path names once symbolic links are followed.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A device, FIFO, socket or a link that leads nowhere: never read, replaced or moved.</summary>
    Other,
}
