namespace Gunwall.App;

/// <summary>
/// What the arguments ask for, told before they are parsed, so slow work can start meanwhile. A wrong guess costs only
/// time: a window opened for a run that wants none closes unseen, and work nobody needs is left unfinished at exit.
/// Apart from the parser on purpose: reaching it would build all its options on this thread first.
/// </summary>
public static class UnparsedArguments
{
    static readonly string[] PrintingOptions = ["--help", "-h", "-?", "/h", "/?", "--version"];

    // Each of these ends the run before any window: asked for nothing, or for no window at all.
    static readonly string[] WindowlessOptions = [.. PrintingOptions, "--headless", "--campaign", "--export-icon"];

    /// <summary>Whether the arguments ask for the help or the version, which a run prints before doing anything else.</summary>
    public static bool OnlyPrint(string[] args) => Mention(args, PrintingOptions);

    public static bool MayOpenWindow(string[] args) => !Mention(args, WindowlessOptions);

    static bool Mention(string[] args, string[] names)
    {
        foreach (string arg in args)
        {
            int end = arg.IndexOfAny(['=', ':']);
            if (Array.IndexOf(names, end > 1 ? arg[..end] : arg) >= 0) return true;
        }
        return false;
    }
}
