/*
 * Collects rows while the parts run and prints them together, because column widths are known only
 * once every row is in.
 */
namespace Gunwall.PerfSuite;

/// <summary>The suite's output: one row a figure, grouped by part, in plain columns.</summary>
internal sealed class Table
{
    readonly List<(string Part, string Name, string Value, string Note)> rows = [];

    public void Add(string part, string name, string value, string note = "") => rows.Add((part, name, value, note));

    public void Print()
    {
        if (rows.Count == 0) return;
        int nameWidth = rows.Max(r => r.Name.Length), valueWidth = rows.Max(r => r.Value.Length);
        string? part = null;
        foreach (var row in rows)
        {
            // A heading comes with each change of part, so a part's rows must be added in one
            // stretch or its heading appears twice.
            if (row.Part != part)
            {
                part = row.Part;
                Console.WriteLine();
                Console.WriteLine($"== {part}");
            }
            Console.WriteLine($"{row.Name.PadRight(nameWidth)}  {row.Value.PadLeft(valueWidth)}  {row.Note}".TrimEnd());
        }
    }
}
