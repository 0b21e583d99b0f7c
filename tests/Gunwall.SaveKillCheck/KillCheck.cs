/*
 * Runs the kill rounds one after another on a single preferences file. In each round Run has
 * KillWhileSaving start this same program in saver mode and kill it, and then Check reads what is
 * left on disk. The file and the last number seen carry over, so each round is also held against
 * the earlier ones. Problems are counted and printed, and the exit code is 0 only if there were
 * none.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Gunwall.SaveKillCheck;

/// <summary>
/// Starts the saver, waits until it saves, kills it with SIGKILL after a random pause, and reads the file:
/// it must always hold one whole save (every key the same number, never lower than the last one seen).
/// </summary>
internal static class KillCheck
{
    public static int Run(string folder, int kills, int seed)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "prefs.json");
        // The seed repeats the pauses, 0 to 24 ms each, but not the exact moment at which a kill
        // lands.
        var random = new Random(seed);
        int last = 0, failures = 0;
        var clock = Stopwatch.StartNew();
        for (int k = 1; k <= kills; k++)
        {
            KillWhileSaving(path, random.Next(0, 25));
            string? problem = Check(path, ref last);
            if (problem is null) continue;
            failures++;
            Console.Error.WriteLine($"kill {k}: {problem}");
        }
        // A kill may leave the temporary file behind, so that name is allowed. Any number of other
        // files counts as one failure.
        var strays = Directory.GetFiles(folder).Select(Path.GetFileName).Where(n => n is not ("prefs.json" or "prefs.json.tmp")).ToList();
        if (strays.Count > 0)
        {
            failures++;
            Console.Error.WriteLine($"unexpected files: {string.Join(", ", strays)}");
        }
        Console.Out.WriteLine($"{kills} kills in {clock.Elapsed.TotalSeconds:0.0} s (seed {seed}): {failures} failures; the last save seen was number {last}");
        return failures == 0 ? 0 : 1;
    }

    static void KillWhileSaving(string path, int pauseMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet x.dll": the saver is the same program.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(KillCheck).Assembly.Location);
        start.ArgumentList.Add("saver");
        start.ArgumentList.Add(path);
        using var saver = Process.Start(start)!;
        // Blocks until the saver prints its first line, so process start-up does not eat into the
        // pause.
        saver.StandardOutput.ReadLine();
        Thread.Sleep(pauseMs);
        saver.Kill();
        // The process must be gone before the file is read and the next saver starts.
        saver.WaitForExit();
    }

    static string? Check(string path, ref int last)
    {
        if (!File.Exists(path)) return "the preferences file is gone";
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // One distinct value means a whole save: 7, 7, 8 leaves two and is reported as mixed.
            // A missing key throws and is reported as torn.
            var numbers = Enumerable.Range(0, Saver.Keys).Select(i => document.RootElement.GetProperty(Saver.Key(i)).GetInt32()).Distinct().ToList();
            if (numbers.Count != 1) return $"a mixed save: {string.Join(", ", numbers)}";
            // An equal number passes, since the kill can come before a newer save is finished.
            if (numbers[0] < last) return $"went back from save {last} to {numbers[0]}";
            last = numbers[0];
            return null;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return $"a torn file: {e.Message}";
        }
    }
}
