/*
 * Writes one mutated content file per sample into a scratch folder and loads that folder as the
 * game's content. The first property judges the load alone: success, or a ContentException with a
 * usable file, path and reason. The second goes on to play whatever loaded through a headless
 * GameRun. Both draw from Mutations and lay the file down through Write, which reads the built-in
 * copy and never writes to it.
 */
using CsCheck;
using Gunwall.App;
using Gunwall.Common;
using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Robustness;

/// <summary>
/// The shipped content, each time with one mutation in one file: it either loads or is refused naming the
/// file, a JSON path and a reason, and content that loads plays without an error line.
/// </summary>
[Collection(WholeGameRuns.Name)]
public sealed class ContentMutationProperties
{
    static readonly string[] Files = ["levels.json", "enemies.json", "guns.json", "fortress.json"];

    static readonly Gen<(string File, JsonMutation Change)> Mutations = Gen.Select(Gen.OneOf(Files), JsonMutation.Gen);

    [Fact]
    public void Mutated_content_loads_or_is_refused_with_file_path_and_reason()
    {
        string before = Fingerprint.Of(ContentFiles.BuiltInDirectory);
        Mutations.Sample(m =>
        {
            using var folder = new ScratchFolder();
            string mutated = Write(folder, m.File, m.Change);
            try
            {
                GameContent.Load(folder.Path);
            }
            catch (ContentException e)
            {
                // Any of the four files may be named, not just the mutated one, but by the path
                // ContentFiles resolves for this folder.
                Assert.Contains(e.File, Files.Select(f => ContentFiles.Resolve(folder.Path, f)));
                Assert.StartsWith("$", e.JsonPath, StringComparison.Ordinal);
                Assert.False(string.IsNullOrWhiteSpace(e.Reason));
                Assert.StartsWith($"{e.File}: at {e.JsonPath}: {e.Reason}", e.Message, StringComparison.Ordinal);
            }
            // Holds after a load and after a refusal alike: the folder keeps its one file and
            // gains no other.
            Assert.Equal([mutated], Directory.GetFileSystemEntries(folder.Path));
        }, iter: 600, threads: 1);
        Assert.Equal(before, Fingerprint.Of(ContentFiles.BuiltInDirectory));
    }

    [Fact]
    public void Mutated_content_that_loads_plays_a_level_without_an_error()
    {
        Gen.Select(Mutations, Gen.Int[1, 8]).Sample(t =>
        {
            var (m, level) = t;
            using var folder = new ScratchFolder();
            Write(folder, m.File, m.Change);
            try
            {
                var content = GameContent.Load(folder.Path);
                // A mutation can remove a level, so a drawn number past the end is passed over,
                // not failed.
                if (level > content.Levels.Count) return;
            }
            catch (ContentException)
            {
                return;
            }
            // The run's prefs.json and game.log land in the folder that also serves as its
            // content.
            var run = GameRun.Headless(folder, "--level", level.ToString(System.Globalization.CultureInfo.InvariantCulture), "--autoplay", "--seconds", "20", "--content", folder.Path);
            Assert.True(run.Code == 0, run.Describe());
            Assert.True(run.ErrorLines.Count == 0, run.Describe());
        }, iter: 40, threads: 1);
    }

    static string Write(ScratchFolder folder, string file, JsonMutation change)
    {
        string path = folder.File(file);
        File.WriteAllBytes(path, change.ApplyTo(File.ReadAllBytes(Path.Combine(ContentFiles.BuiltInDirectory, file))));
        return path;
    }
}
