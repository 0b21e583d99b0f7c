using Gunwall.App;

namespace Gunwall.Campaign;

/// <summary>
/// --campaign: one campaign in this process, or with --seeds (and always with --rules) one process per seed and
/// per probe; then the balance table, printed and written, and the rules checked on it.
/// </summary>
public static class CampaignApp
{
    public const int RuleBroken = 1;

    public static int Run(GameOptions options)
    {
        if (options.Seeds is not null || options.CheckRules) return CampaignFleet.Run(options);
        string prefs = options.PrefsPath ?? Path.Combine(Path.GetTempPath(), $"gunwall-campaign-{Environment.ProcessId}.json");
        try
        {
            return GameApp.Run(options with { Autoplay = true, PrefsPath = prefs }, session =>
            {
                var player = new CampaignPlayer(session);
                var table = new CampaignTable { Tries = options.Tries, Levels = session.Content.Levels.Count, Seeds = [options.Seed] };
                if (options.Loadout is { } loadout)
                {
                    var runs = player.Probe(options.Seed, loadout == CampaignCommandLine.EveryUpgrade);
                    if (loadout == CampaignCommandLine.EveryUpgrade) table.FullyUpgraded = runs;
                    else table.NoUpgrades = runs;
                    table.Seeds = [];
                }
                else
                {
                    table.Runs = player.Play(options.Seed, options.Tries);
                }
                Publish(table, session.Content, options);
                return 0;
            });
        }
        finally
        {
            if (options.PrefsPath is null) DeleteQuietly(prefs);
        }
    }

    /// <summary>Writes PATH.json and PATH.md when asked, and prints the Markdown unless a parent process reads the JSON.</summary>
    public static void Publish(CampaignTable table, GameContent content, GameOptions options, bool print = true)
    {
        string markdown = TableMarkdown.Write(table, content);
        if (options.TablePath is { } path)
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            File.WriteAllText(path + ".json", table.ToJson());
            File.WriteAllText(path + ".md", markdown);
        }
        if (print) Console.Out.Write(markdown);
    }

    internal static void DeleteQuietly(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (IOException)
        {
            // A leftover temporary file is harmless.
        }
    }
}
