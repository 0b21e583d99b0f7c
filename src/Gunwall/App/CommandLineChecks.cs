using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Gunwall.Runtime.Storage;

namespace Gunwall.App;

/// <summary>
/// Strict readings of option values: numbers in the invariant culture with no group separators or spaces
/// ("1,5" is not 15), paths that are not empty and can be what the option needs.
/// </summary>
internal static class CommandLineChecks
{
    public static void WholeNumber(Option<int?> option, int least, string rule)
    {
        option.CustomParser = r =>
        {
            string text = Token(r);
            if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
            {
                r.AddError($"{option.Name} takes a whole number, not '{text}'");
                return null;
            }
            if (n < least) r.AddError($"{rule}, not '{text}'");
            return n;
        };
    }

    public static void Number(Option<double?> option, bool allowZero, string rule)
    {
        option.CustomParser = r =>
        {
            string text = Token(r);
            const NumberStyles styles = NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent | NumberStyles.AllowLeadingSign;
            if (!double.TryParse(text, styles, CultureInfo.InvariantCulture, out double v) || !((v > 0 || (allowZero && v == 0)) && double.IsFinite(v)))
            {
                r.AddError($"{rule}, not '{text}'");
                return null;
            }
            return v;
        };
    }

    /// <summary>Any path but an empty one; what it names is judged when it is used.</summary>
    public static void NotEmpty(Option<string?> option) =>
        option.Validators.Add(r => PathProblem(r, option.Name, text => text.Length == 0 ? "needs a path" : null));

    /// <summary>A file the game writes whole ("-" for standard output when <paramref name="allowStandardOutput"/>).</summary>
    public static void OutputFile(Option<string?> option, bool allowStandardOutput) =>
        option.Validators.Add(r => PathProblem(r, option.Name, text => allowStandardOutput && text == "-" ? null : OutputProblem(text)));

    /// <summary>A file the game reads.</summary>
    public static void InputFile(Option<string?> option) =>
        option.Validators.Add(r => PathProblem(r, option.Name, text => text.Length == 0 ? "needs a path" : FileKinds.Of(text) switch
        {
            FileKind.Missing => "no such file",
            FileKind.Regular => null,
            _ => FileKinds.ProblemWithFile(text),
        }));

    public static void ExistingFolder(Option<string?> option) =>
        option.Validators.Add(r => PathProblem(r, option.Name, text => text.Length == 0 ? "needs a path" : FileKinds.Of(text) switch
        {
            FileKind.Directory => null,
            FileKind.Missing => "no such folder",
            _ => "is not a folder",
        }));

    /// <summary>An option given twice: the parser would quietly keep one of them.</summary>
    public static void NotRepeated(CommandResult command)
    {
        foreach (var child in command.Children)
        {
            if (child is OptionResult { IdentifierTokenCount: > 1 } repeated) command.AddError($"{repeated.Option.Name} is given more than once");
        }
    }

    static string? OutputProblem(string text)
    {
        if (text.Length == 0) return "needs a path";
        if (FileKinds.ProblemWithFile(text) is { } problem) return problem;
        // The folder is made when missing; a file standing where a folder should be never becomes one.
        for (string? folder = Path.GetDirectoryName(Path.GetFullPath(text)); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            var kind = FileKinds.Of(folder);
            if (kind == FileKind.Directory) return null;
            if (kind != FileKind.Missing) return $"cannot be made: {folder} is not a folder";
        }
        return null;
    }

    static void PathProblem(OptionResult r, string name, Func<string, string?> problemOf)
    {
        if (r.Tokens.Count == 0) return;
        string text = r.Tokens[0].Value;
        if (problemOf(text) is { } problem) r.AddError($"{name} '{text}': {problem}");
    }

    static string Token(ArgumentResult r) => r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
}
