using Gunwall.App;

namespace Gunwall.Tests.Robustness;

/// <summary>One run of the real game through its command line, with everything it writes kept in one folder.</summary>
public sealed record GameRun(int Code, string StandardError, IReadOnlyList<string> ErrorLines)
{
    /// <summary>Held while standard error is swapped, so two samples never capture each other's lines.</summary>
    public static readonly Lock ConsoleGate = new();

    public static GameRun Headless(ScratchFolder folder, params string[] args) =>
        Start(folder, ["--headless", "--seed", "1", "--prefs", folder.File("prefs.json"), "--log", folder.File("game.log"), .. args]);

    /// <summary>Runs with exactly these arguments; the log's error lines are read from the folder when there is one.</summary>
    public static GameRun Start(ScratchFolder folder, string[] args)
    {
        var error = new StringWriter();
        int code;
        lock (ConsoleGate)
        {
            var old = Console.Error;
            Console.SetError(error);
            try
            {
                code = GameCommandLine.Run(args, GameApp.Run);
            }
            finally
            {
                Console.SetError(old);
            }
        }
        string log = folder.File("game.log");
        var errors = File.Exists(log) ? File.ReadAllLines(log).Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).ToList() : [];
        return new GameRun(code, error.ToString(), errors);
    }

    public string Describe() => $"exit {Code}\n{StandardError}\n{string.Join("\n", ErrorLines.Take(5))}";
}
