using Gunwall.SaveKillCheck;

// kill-check FOLDER [KILLS] [SEED]: kills a saving process with SIGKILL at random moments and checks the file each time.
// saver PATH: saves without end (what the check kills).
if (args is ["saver", var path]) return Saver.Run(path);
if (args.Length is >= 1 and <= 3 && args[0] != "saver")
{
    int kills = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 300;
    int seed = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : Environment.TickCount;
    return KillCheck.Run(args[0], kills, seed);
}
Console.Error.WriteLine("usage: Gunwall.SaveKillCheck FOLDER [KILLS] [SEED] | saver PATH");
return 2;
