/*
 * Tries StartupProfile.CanKeep on six states of the folder meant to hold the record. The test
 * builds each state on disk below a temporary root, asks once and compares the answer.
 */
using Gunwall.App;

namespace Gunwall.Tests.App;

public sealed class StartupProfileTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("gunwall-profile-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    public enum Place
    {
        NoFolderYet,
        EmptyFolder,
        RecordThere,
        RecordIsAFolder,
        /// <summary>
        /// The link itself takes up the record's name, while its target is never created.
        /// </summary>
        RecordIsABrokenLink,
        FolderIsAFile,
    }

    [Theory]
    [InlineData(Place.NoFolderYet, true)]
    [InlineData(Place.EmptyFolder, true)]
    [InlineData(Place.RecordThere, true)]
    [InlineData(Place.RecordIsAFolder, false)]
    [InlineData(Place.RecordIsABrokenLink, false)]
    [InlineData(Place.FolderIsAFile, false)]
    public void The_record_is_kept_only_as_a_regular_file_in_a_folder(Place place, bool kept)
    {
        // A folder below the root, not the root itself, so that it can be missing or be a file.
        string folder = Path.Combine(root, "gunwall");
        string record = Path.Combine(folder, StartupProfile.FileName);
        // NoFolderYet leaves the folder to CanKeep, and FolderIsAFile needs the name free for its
        // file.
        if (place != Place.NoFolderYet && place != Place.FolderIsAFile) Directory.CreateDirectory(folder);
        switch (place)
        {
            case Place.RecordThere: File.WriteAllText(record, "old"); break;
            case Place.RecordIsAFolder: Directory.CreateDirectory(record); break;
            case Place.RecordIsABrokenLink: File.CreateSymbolicLink(record, Path.Combine(root, "nowhere")); break;
            case Place.FolderIsAFile: File.WriteAllText(folder, "not a folder"); break;
        }

        Assert.Equal(kept, StartupProfile.CanKeep(folder));
        // For NoFolderYet this shows that CanKeep made the folder, as the test did not.
        if (kept) Assert.True(Directory.Exists(folder));
    }
}
