/*
 * Builds the JSON text of a recording by hand: the optional run values first, then the events
 * through AppendEvent. Numbers are formatted with the invariant culture, because a decimal comma
 * from the machine's locale would break the JSON, and floating-point values use the round-trip
 * format so a replay gets the same ones.
 */
using System.Globalization;
using System.Text;

namespace Gunwall.Runtime.Input;

/// <summary>Writes a script in the form <see cref="InputScriptReader"/> reads, one event a line so a recording diffs well.</summary>
public static class InputScriptWriter
{
    public static string Write(InputScript script)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        // Values that are null are left out, and the reader turns an absent field back into null.
        if (script.Seed is { } seed) text.Append(CultureInfo.InvariantCulture, $"  \"seed\": {seed},\n");
        if (script.Step is { } step) text.Append("  \"step\": ").Append(step.ToString("R", CultureInfo.InvariantCulture)).Append(",\n");
        if (script.Frames is { } frames) text.Append(CultureInfo.InvariantCulture, $"  \"frames\": {frames},\n");
        text.Append("  \"events\": [");
        for (int i = 0; i < script.Events.Count; i++)
        {
            // The comma is written before each event except the first, so none trails after the
            // last.
            text.Append(i == 0 ? "\n    " : ",\n    ");
            AppendEvent(text, script.Events[i]);
        }
        // An empty list closes on the same line as "[]".
        text.Append(script.Events.Count == 0 ? "]\n}\n" : "\n  ]\n}\n");
        return text.ToString();
    }

    static void AppendEvent(StringBuilder text, TimedInputEvent timed)
    {
        if (timed.IsFrameTimed) text.Append(CultureInfo.InvariantCulture, $"{{\"frame\": {timed.Frame}, ");
        else text.Append("{\"t\": ").Append(timed.Seconds.ToString("R", CultureInfo.InvariantCulture)).Append(", ");
        var e = timed.Event;
        switch (e.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                text.Append(CultureInfo.InvariantCulture, $"\"key\": \"{e.Key}\", \"down\": {(e.Kind == InputEventKind.KeyDown ? "true" : "false")}");
                break;
            default:
                text.Append("\"pointer\": \"").Append(PointerWord(e.Kind)).Append('"');
                // Without a position, x and y are omitted, and on replay the button changes
                // wherever the pointer already is.
                if (e.Position is { } at) text.Append(", \"x\": ").Append(Number(at.X)).Append(", \"y\": ").Append(Number(at.Y));
                break;
        }
        text.Append('}');
    }

    /// <summary>
    /// Key kinds are handled before this is called, so the fallback stands for PointerUp.
    /// </summary>
    static string PointerWord(InputEventKind kind) => kind switch
    {
        InputEventKind.PointerMove => "move",
        InputEventKind.PointerDown => "down",
        _ => "up",
    };

    // The shortest text that reads back to the same float.
    static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
