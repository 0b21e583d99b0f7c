using System.Diagnostics;

namespace Gunwall.PerfSuite;

/// <summary>Starting the suite's children and the game as processes, timed whole.</summary>
internal static class Processes
{
    /// <summary>The suite again, under one virtual display for all its windows.</summary>
    public static int UnderXvfb(string[] args)
    {
        var start = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
        foreach (string a in (string[])["-a", "-s", "-screen 0 1280x720x24", "dotnet", typeof(Processes).Assembly.Location, .. args]) start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("The window parts need a display or xvfb-run (apt-get install xvfb).");
            return 1;
        }
    }

    /// <summary>
    /// Runs `dotnet DLL ARGS` (or a packed executable itself) to its end; its standard output, the seconds it took, and
    /// the monotonic clock in seconds just before it was started (to time what the child reports against).
    /// </summary>
    public static (string Output, double Seconds, int ExitCode, double StartedAt) Dotnet(string dll, params string[] args) => Dotnet(dll, null, args);

    /// <param name="environment">Variables set for the child on top of this process's own.</param>
    public static (string Output, double Seconds, int ExitCode, double StartedAt) Dotnet(string dll, IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        bool packed = !dll.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(packed ? dll : "dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        if (!packed) start.ArgumentList.Add(dll);
        foreach (string a in args) start.ArgumentList.Add(a);
        double startedAt = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        double seconds = clock.Elapsed.TotalSeconds;
        if (process.ExitCode != 0) Console.Error.WriteLine($"  ({Path.GetFileName(dll)} {string.Join(' ', args)} exited {process.ExitCode}: {error.Result.Trim()})");
        return (output, seconds, process.ExitCode, startedAt);
    }

    public static string Self => typeof(Processes).Assembly.Location;

    /// <summary>The game's own build: beside the suite's repository checkout, or the folder given.</summary>
    public static string GameDll(string? directory)
    {
        if (directory is not null) return PackedOrDll(Path.GetFullPath(directory));
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gunwall.slnx"))) return Path.Combine(dir.FullName, "src", "Gunwall", "bin", "Release", "net10.0", "Gunwall.dll");
        }
        return Path.Combine(AppContext.BaseDirectory, "Gunwall.dll");
    }

    // A packed build is one executable with no Gunwall.dll beside it.
    static string PackedOrDll(string directory)
    {
        string dll = Path.Combine(directory, "Gunwall.dll");
        if (File.Exists(dll)) return dll;
        string packed = Path.Combine(directory, OperatingSystem.IsWindows() ? "Gunwall.exe" : "Gunwall");
        return File.Exists(packed) ? packed : dll;
    }
}
