/*
 * Checks how ContentReader turns a JSON file into objects and how it reports what it cannot
 * accept. The tests write a small document into a temporary folder, read it as one of the nested
 * model classes, and compare the values or the ContentException. That exception carries the file,
 * the JSON path, a reason and, where known, the line, and its message joins them.
 * ContentValidation reports in the same form for values checked after reading.
 */
using System.Text.Json;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Storage;

public sealed class ContentReaderTests : IDisposable
{
    readonly TempDirectory folder = new();
    readonly string path;

    public ContentReaderTests() => path = folder.File("levels.json");

    public enum EnemyKind { Grunt, Brute }

    public sealed class LevelFile
    {
        /// <summary>
        /// Starts as an empty list, so a document that does not set it yields no levels instead of
        /// null.
        /// </summary>
        public List<Level> Levels { get; set; } = [];
    }

    public sealed class Level
    {
        public string Name { get; set; } = "";
        public List<Wave> Waves { get; set; } = [];
    }

    public sealed class Wave
    {
        public double Wait { get; set; }
        public int Count { get; set; }
        public EnemyKind Kind { get; set; }
    }

    /// <summary>
    /// Has one decimal, one integer and one text property, so a single type serves all rows of the
    /// range and broken text test.
    /// </summary>
    public sealed class Sample
    {
        public double Wait { get; set; }
        public int Count { get; set; }
        public string Name { get; set; } = "";
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Reads_content_with_comments_trailing_commas_and_enum_names()
    {
        File.WriteAllText(path, """
            // Early game
            {
              "Levels": [
                { "Name": "Dawn", "Waves": [ { "Wait": 1.5, "Count": 3, "Kind": "Brute", }, ], },
              ],
            }
            """);

        var file = ContentReader.Read<LevelFile>(path, ContentReader.Options());

        // Assert.Single returns the one element it finds, so the nested calls check both counts
        // and hand over the wave.
        var wave = Assert.Single(Assert.Single(file.Levels).Waves);
        Assert.Equal((1.5, 3, EnemyKind.Brute), (wave.Wait, wave.Count, wave.Kind));
    }

    [Fact]
    public void Property_names_must_match_their_case()
    {
        // The lower-case name matches no property and is skipped without an error, which leaves
        // the list at its empty default.
        File.WriteAllText(path, """{ "levels": [ { "Name": "Dawn" } ] }""");

        Assert.Empty(ContentReader.Read<LevelFile>(path, ContentReader.Options()).Levels);
    }

    [Fact]
    public void A_wrong_type_names_the_file_path_line_and_what_was_found()
    {
        File.WriteAllText(path, """
            {
              "Levels": [
                { "Name": "Dawn" },
                {
                  "Name": "Dusk",
                  "Waves": [ { "Wait": "soon" } ]
                }
              ]
            }
            """);

        var error = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(path, ContentReader.Options()));

        Assert.Equal(path, error.File);
        // Path indexes count from 0, so the second level is Levels[1], while lines count from 1:
        // the wrong value stands on the sixth line of the text above.
        Assert.Equal("$.Levels[1].Waves[0].Wait", error.JsonPath);
        Assert.Equal("wrong type, expected a number, found the string \"soon\"", error.Reason);
        Assert.Equal(6, error.Line);
        Assert.Equal($"{path}: at $.Levels[1].Waves[0].Wait: {error.Reason} (line 6)", error.Message);
    }

    /// <summary>
    /// Nothing is converted to fit: a number in quotes is not a number, an enum takes its names but
    /// not their numeric values, and null does not become 0. The reason names the expected kind in
    /// plain words, or the enum type, followed by what was found.
    /// </summary>
    [Theory]
    [InlineData("""{ "Count": 1.5 }""", "$.Count", "expected an integer, found the number 1.5")]
    [InlineData("""{ "Wait": "12" }""", "$.Wait", "expected a number, found the string \"12\"")]
    [InlineData("""{ "Kind": "Dragon" }""", "$.Kind", "expected EnemyKind, found the string \"Dragon\"")]
    [InlineData("""{ "Kind": 1 }""", "$.Kind", "expected EnemyKind, found the number 1")]
    [InlineData("""{ "Count": null }""", "$.Count", "expected an integer, found null")]
    [InlineData("""{ "Wait": [] }""", "$.Wait", "expected a number, found a list")]
    public void Each_kind_of_mismatch_says_what_was_expected_and_found(string json, string jsonPath, string reason)
    {
        File.WriteAllText(path, json);

        var error = Assert.Throws<ContentException>(() => ContentReader.Read<Wave>(path, ContentReader.Options()));

        Assert.Equal(jsonPath, error.JsonPath);
        Assert.Equal("wrong type, " + reason, error.Reason);
    }

    [Fact]
    public void A_list_given_an_object_says_so()
    {
        File.WriteAllText(path, """{ "Name": "Dawn", "Waves": { "Wait": 1 } }""");

        var error = Assert.Throws<ContentException>(() => ContentReader.Read<Level>(path, ContentReader.Options()));

        Assert.Equal("$.Waves", error.JsonPath);
        Assert.Equal("wrong type, expected a list, found an object", error.Reason);
    }

    [Fact]
    public void Bad_json_names_the_path_and_line_where_reading_stopped()
    {
        File.WriteAllText(path, """
            {
              "Levels": [
                { "Name": "Dawn" "Waves": [] }
              ]
            }
            """);

        var error = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(path, ContentReader.Options()));

        Assert.StartsWith("bad JSON: ", error.Reason, StringComparison.Ordinal);
        // System.Text.Json adds its own path and line number to its messages. That tail must be
        // cut off, as the error gives both in its own form.
        Assert.DoesNotContain("LineNumber", error.Reason, StringComparison.Ordinal);
        Assert.Equal(3, error.Line);
        // Compares the beginning only, so the test does not fix how far below the first level the
        // path goes.
        Assert.StartsWith($"{path}: at $.Levels[0]", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_or_a_null_document_is_a_content_error()
    {
        var missing = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(folder.File("none.json"), ContentReader.Options()));
        // The text null is valid JSON and produces no object. It must end in an error at the root,
        // so that callers do not receive a null result.
        File.WriteAllText(path, "null");
        var empty = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(path, ContentReader.Options()));

        Assert.Equal("file not found", missing.Reason);
        Assert.Equal(("$", "is null, expected LevelFile"), (empty.JsonPath, empty.Reason));
    }

    [Fact]
    public void Validation_failures_read_like_reading_failures()
    {
        // Zero is allowed, so this call must return without throwing.
        ContentValidation.NotNegative("levels.json", "$.levels[2].Waves[0].wait", 0);

        var error = Assert.Throws<ContentException>(() => ContentValidation.NotNegative("levels.json", "$.levels[2].Waves[0].wait", -0.5));

        Assert.Equal("levels.json: at $.levels[2].Waves[0].wait: must not be negative", error.Message);
        // The check is given a value and not a text, so there is no line to name and the message
        // ends without one.
        Assert.Null(error.Line);
    }

    [Theory]
    [InlineData("""{ "Wait": 1e400 }""", "$.Wait", "1e400 is out of range")]
    [InlineData("""{ "Wait": 3e38 }""", "$.Wait", "3e38 is out of range")]
    [InlineData("""{ "Wait": -3e38 }""", "$.Wait", "-3e38 is out of range")]
    [InlineData("""{ "Wait": 1000000.5 }""", "$.Wait", "1000000.5 is out of range")]
    [InlineData("""{ "Count": 2147483647 }""", "$.Count", "2147483647 is out of range")]
    [InlineData("""{ "Name": "a\ud800" }""", "$.Name", "not valid UTF-8 or has a lone surrogate")]
    public void Numbers_beyond_what_a_game_can_use_and_broken_text_are_refused(string json, string jsonPath, string reason)
    {
        File.WriteAllText(path, json);

        var error = Assert.Throws<ContentException>(() => ContentReader.Read<Sample>(path, ContentReader.Options()));

        Assert.Equal(jsonPath, error.JsonPath);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void The_largest_usable_numbers_are_read()
    {
        // Both values lie exactly on the limit of a million, which still counts as usable.
        File.WriteAllText(path, """{ "Wait": -1e6, "Count": 1000000 }""");

        var wave = ContentReader.Read<Wave>(path, ContentReader.Options());

        Assert.Equal((-1e6, 1_000_000), (wave.Wait, wave.Count));
    }

    [Fact]
    public void A_lone_surrogate_in_a_name_is_reported_as_broken_text()
    {
        const string jsonPath = "$.Levels";
        // Here the broken escape is in a property name, not in a value.
        File.WriteAllText(path, """{ "Levels": [ { "Name": "a", "\ud800": 1 } ] }""");

        var strict = ContentReader.Options();
        // Makes unknown names an error instead of skipping them; the report must still be about
        // the broken text. JsonSerializerOptions lock on first use, so this has to be set before
        // the read.
        strict.UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow;

        var error = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(path, strict));

        // Compares only the start of the path, since the broken name itself cannot be expected in
        // it.
        Assert.StartsWith(jsonPath, error.JsonPath, StringComparison.Ordinal);
        Assert.Contains("not valid UTF-8 or has a lone surrogate", error.Reason);
    }

    [Fact]
    public void A_folder_or_fifo_in_place_of_a_file_is_refused_without_waiting()
    {
        Directory.CreateDirectory(folder.File("folder.json"));
        // Opening a fifo for reading normally waits for a writer, and none exists here. If the
        // reader did not refuse it first, the test would hang instead of failing.
        SpecialFiles.MakeFifo(folder.File("fifo.json"));

        var asFolder = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(folder.File("folder.json"), ContentReader.Options()));
        var asFifo = Assert.Throws<ContentException>(() => ContentReader.Read<LevelFile>(folder.File("fifo.json"), ContentReader.Options()));

        Assert.Equal("is a folder, not a file", asFolder.Reason);
        Assert.Contains("not a regular file", asFifo.Reason);
    }
}
