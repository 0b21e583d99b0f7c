/*
 * Spreads campaigns over child processes and turns their results into one table and an exit code.
 * Run lists the jobs, RunAll starts each with the command line from StartInfo and waits for them
 * all, and only then does Run read back the JSON tables the children wrote. A job's name ties both
 * ends together, as it names that job's files in the temporary work folder. Children get neither
 * --seeds nor --rules, so each plays one campaign or probe itself instead of starting a fleet of
 * its own.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Gunwall.App;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Campaign;

/// <summary>Runs one campaign per seed, and with --rules the two probes on each seed, as parallel processes of this same game; merges their tables.</summary>
public static class CampaignFleet
{
    /// <summary>
    /// Gives the content error code before any process starts, else the first failing child's exit
    /// code, else RuleBroken or 0.
    /// </summary>
    public static int Run(GameOptions options)
    {
        GameContent content;
        try
        {
            content = GameContent.Load(options.ContentDirectory);
        }
        catch (Gunwall.Runtime.Storage.ContentException e)
        {
            Console.Error.WriteLine($"gunwall: {e.Message}");
            return GameApp.ContentError;
        }
        // Both ends are included: seeds 3 to 5 make three jobs, or nine when the rules are
        // checked. Without a range the single seed is both ends.
        var (first, last) = options.Seeds ?? (options.Seed, options.Seed);
        string work = Directory.CreateTempSubdirectory("gunwall-campaigns-").FullName;
        try
        {
            var jobs = new List<Job>();
            for (int seed = first; seed <= last; seed++)
            {
                jobs.Add(new Job($"seed-{Number(seed)}", seed, null));
                if (!options.CheckRules) continue;
                jobs.Add(new Job($"every-upgrade-{Number(seed)}", seed, CampaignCommandLine.EveryUpgrade));
                jobs.Add(new Job($"no-upgrade-{Number(seed)}", seed, CampaignCommandLine.NoUpgrade));
            }
            int failed = RunAll(jobs, options, work);
            if (failed != 0) return failed;
            // Reads in job order, so the order in which the processes finished has no effect on
            // the merge.
            var table = CampaignTable.Merge(jobs.Select(j => CampaignTable.FromJson(File.ReadAllText(Path.Combine(work, j.Name + ".json")))));
            table.Tries = options.Tries;
            table.Levels = content.Levels.Count;
            CampaignApp.Publish(table, content, options);
            if (!options.CheckRules) return 0;
            var broken = BalanceRules.Check(content).Concat(CampaignRules.Check(table)).ToList();
            foreach (var rule in broken) Console.Out.WriteLine("broken: " + rule);
            Console.Out.WriteLine(broken.Count == 0 ? "balance rules: all hold" : $"balance rules: {broken.Count} broken");
            return broken.Count == 0 ? 0 : CampaignApp.RuleBroken;
        }
        finally
        {
            // Runs on failure too, so the children's logs, tables and prefs go with the folder;
            // only what Publish wrote elsewhere stays.
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>
    /// A null Loadout means a full campaign, otherwise a probe. Names must differ, since parallel
    /// jobs write into the same folder.
    /// </summary>
    sealed record Job(string Name, int Seed, string? Loadout);

    /// <summary>Runs the jobs, so many at once; gives the first failing process's exit code, or 0.</summary>
    static int RunAll(List<Job> jobs, GameOptions options, string work)
    {
        int failed = 0;
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = options.Jobs ?? Environment.ProcessorCount };
        Parallel.ForEach(jobs, parallel, job =>
        {
            using var process = Process.Start(StartInfo(job, options, work)) ?? throw new InvalidOperationException("the campaign process did not start");
            string errors = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode == 0) return;
            Console.Error.Write($"gunwall: campaign {job.Name} failed with exit code {process.ExitCode}\n{errors}");
            // Stores the code only while failed is still 0: exits of 2 and then 1 leave 2. The
            // other jobs still run to their end.
            Interlocked.CompareExchange(ref failed, process.ExitCode, 0);
        });
        return failed;
    }

    static ProcessStartInfo StartInfo(Job job, GameOptions options, string work)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Run through the dotnet host, the game's own file goes first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, Assembly.GetEntryAssembly()!.GetName().Name + ".dll"));
        string prefs = Path.Combine(work, job.Name + ".prefs.json");
        // Each child works on its own copy, so parallel campaigns share no prefs file and the
        // given one is only read.
        if (options.PrefsPath is { } given && File.Exists(given)) File.Copy(given, prefs);
        string[] args = ["--campaign", "--headless", "--seed", Number(job.Seed), "--tries", Number(options.Tries),
            "--prefs", prefs, "--log", Path.Combine(work, job.Name + ".log"), "--table", Path.Combine(work, job.Name)];
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (job.Loadout is { } loadout)
        {
            start.ArgumentList.Add("--loadout");
            start.ArgumentList.Add(loadout);
        }
        if (options.ContentDirectory is { } content)
        {
            start.ArgumentList.Add("--content");
            start.ArgumentList.Add(Path.GetFullPath(content));
        }
        if (options.NoAds) start.ArgumentList.Add("--no-ads");
        return start;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
