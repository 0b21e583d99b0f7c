/*
 * Feeds mutated copies of one small replay script to InputScriptReader, in memory and without a
 * scratch folder. A script that parses must hold only events with usable times, and a refusal must
 * be an InputScriptException whose message starts with the given name. Any other exception type
 * passes the catch and fails the sample.
 */
using System.Text;
using CsCheck;
using Gunwall.Runtime.Input;

namespace Gunwall.Tests.Robustness;

/// <summary>A replay script with one mutation is read or refused with the file's name; nothing else escapes.</summary>
public sealed class InputScriptMutationProperties
{
    /// <summary>
    /// Times some events by frame and others by seconds, so mutations can reach both forms.
    /// </summary>
    static readonly byte[] Script = Encoding.UTF8.GetBytes("""
        {"seed": 7, "step": 0.016666666666666666, "events": [
          {"frame": 10, "pointer": "down", "x": 640, "y": 360},
          {"frame": 12, "pointer": "move", "x": 700, "y": 300},
          {"t": 1.6, "pointer": "up"},
          {"t": 2, "key": "Escape", "down": true},
          {"t": 2.1, "key": "Escape", "down": false}
        ]}
        """);

    [Fact]
    public void Mutated_scripts_are_read_or_refused_naming_the_script()
    {
        JsonMutation.Gen.Sample(change =>
        {
            byte[] mutated = change.ApplyTo(Script);
            try
            {
                var script = InputScriptReader.ParseScript(mutated, "replay.json");
                Assert.All(script.Events, e => Assert.True(e.IsFrameTimed ? e.Frame >= 0 : e.Seconds >= 0 && double.IsFinite(e.Seconds)));
            }
            catch (InputScriptException e)
            {
                Assert.StartsWith("replay.json", e.Message, StringComparison.Ordinal);
            }
        }, iter: 2000);
    }
}
