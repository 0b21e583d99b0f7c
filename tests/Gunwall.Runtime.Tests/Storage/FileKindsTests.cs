/*
 * Checks how paths in a temporary folder are classified as regular, directory, other or missing,
 * with symbolic links judged by their targets. One test builds a fixture of each sort and compares
 * the results by position with the list of names; the other needs a null device node and ends
 * early where none can be made.
 */
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Storage;

public sealed class FileKindsTests : IDisposable
{
    readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_kind_is_told_without_opening_it_and_links_by_what_they_lead_to()
    {
        File.WriteAllText(folder.File("regular"), "x");
        Directory.CreateDirectory(folder.File("folder"));
        // Opening a fifo for reading blocks until a writer appears, so a classifier that opened
        // its path would hang here.
        SpecialFiles.MakeFifo(folder.File("fifo"));
        File.CreateSymbolicLink(folder.File("to-regular"), folder.File("regular"));
        File.CreateSymbolicLink(folder.File("to-fifo"), folder.File("fifo"));
        File.CreateSymbolicLink(folder.File("to-folder"), folder.File("folder"));
        // A link to nothing is Other rather than Missing, because the link itself still occupies
        // the name.
        File.CreateSymbolicLink(folder.File("dangling"), folder.File("nowhere"));
        string[] names = ["regular", "folder", "fifo", "to-regular", "to-fifo", "to-folder", "dangling", "missing", "regular/below"];

        var kinds = names.Select(n => FileKinds.Of(folder.File(n))).ToArray();

        Assert.Equal(
            [FileKind.Regular, FileKind.Directory, FileKind.Other, FileKind.Regular, FileKind.Other, FileKind.Directory, FileKind.Other, FileKind.Missing, FileKind.Missing],
            kinds);
    }

    [Fact]
    public void A_device_node_is_other()
    {
        string device = folder.File("null");
        if (!SpecialFiles.TryMakeNullDevice(device)) return;

        Assert.Equal(FileKind.Other, FileKinds.Of(device));
        Assert.Contains("not a regular file", FileKinds.ProblemWithFile(device));
    }
}
