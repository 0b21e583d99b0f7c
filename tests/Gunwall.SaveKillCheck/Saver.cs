using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;

namespace Gunwall.SaveKillCheck;

/// <summary>
/// Saves progress as the game does (deferred changes, one commit a frame, written in the background), as fast
/// as it can: each commit sets every key to the same new number, so a torn or mixed file shows at once.
/// </summary>
internal static class Saver
{
    public const int Keys = 12;

    public static string Key(int i) => $"Key{i}";

    public static int Run(string path)
    {
        using var log = new Log(errorWriter: TextWriter.Null);
        using var prefs = new FilePreferences(path, log, writeInBackground: true) { DeferSaving = true };
        int n = prefs.GetInt(Key(0));
        bool told = false;
        while (true)
        {
            n++;
            for (int i = 0; i < Keys; i++) prefs.SetInt(Key(i), n);
            prefs.Commit();
            if (told) continue;
            // The checker kills only once saving has begun.
            prefs.Flush();
            Console.Out.WriteLine("saving");
            Console.Out.Flush();
            told = true;
        }
    }
}
