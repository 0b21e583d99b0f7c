/*
 * Checks how a base folder is picked: an absolute path in the variable wins, while a null, empty
 * or relative one gives the default under the home folder.
 */
using Gunwall.Runtime.Common;

namespace Gunwall.Runtime.Tests.Common;

public sealed class XdgDirectoriesTests
{
    [Theory]
    [InlineData("/custom/data", "/custom/data")]
    [InlineData(null, "/home/pat/.local/share")]
    [InlineData("", "/home/pat/.local/share")]
    [InlineData("relative/data", "/home/pat/.local/share")]
    public void Variable_is_used_only_when_it_is_an_absolute_path(string? variable, string expected)
    {
        Assert.Equal(expected, XdgDirectories.Choose(variable, "/home/pat", ".local/share"));
    }
}
