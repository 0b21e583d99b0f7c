/*
 * Builds one trace line as a chain of calls. Each Field writes straight to the JSON writer and
 * returns the event, so fields appear in call order, and End passes control back to the owning
 * TraceWriter. Copies of the struct share that writer, so they all add to the same line.
 */
using System.Text.Json;

namespace Gunwall.Runtime.Diagnostics;

/// <summary>One trace line being written; add fields, then <see cref="End"/> it.</summary>
public readonly ref struct TraceEvent
{
    readonly TraceWriter owner;
    readonly Utf8JsonWriter json;

    internal TraceEvent(TraceWriter owner, Utf8JsonWriter json)
    {
        this.owner = owner;
        this.json = json;
    }

    public TraceEvent Field(string name, int value)
    {
        json.WriteNumber(name, value);
        return this;
    }

    public TraceEvent Field(string name, long value)
    {
        json.WriteNumber(name, value);
        return this;
    }

    public TraceEvent Field(string name, double value)
    {
        if (double.IsFinite(value)) json.WriteNumber(name, value);
        else WriteNonFinite(name, value);
        return this;
    }

    public TraceEvent Field(string name, float value)
    {
        // Kept apart from the double overload so 0.1f is written as 0.1, not as its widened value
        // 0.10000000149011612.
        if (float.IsFinite(value)) json.WriteNumber(name, value);
        else WriteNonFinite(name, value);
        return this;
    }

    public TraceEvent Field(string name, bool value)
    {
        json.WriteBoolean(name, value);
        return this;
    }

    public TraceEvent Field(string name, string? value)
    {
        // A null value is written as JSON null, so the field still appears.
        json.WriteString(name, value);
        return this;
    }

    public void End() => owner.End();

    // JSON has no NaN; a string keeps the line valid and the bug visible.
    void WriteNonFinite(string name, double value) =>
        json.WriteString(name, double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
}
