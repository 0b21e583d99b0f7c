using System.Diagnostics;

namespace Gunwall.PerfSuite;

/// <summary>
/// A PulseAudio daemon of the suite's own with a null sink, on a private socket, so a game in a window opens a real
/// sound device and pays for loading its sounds as on a player's machine. Stopped by its own process when disposed.
/// </summary>
internal sealed class SoundSink : IDisposable
{
    readonly Process daemon;
    readonly string folder;

    SoundSink(Process daemon, string folder, string socket)
    {
        this.daemon = daemon;
        this.folder = folder;
        Environment = new Dictionary<string, string> { ["PULSE_SERVER"] = "unix:" + socket, ["XDG_RUNTIME_DIR"] = Path.Combine(folder, "runtime") };
    }

    /// <summary>What a child needs to reach the sink.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    /// <summary>Null when pulseaudio is not installed or did not come up; the game then runs silent.</summary>
    public static SoundSink? TryStart()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string folder = Directory.CreateTempSubdirectory("gunwall-perf-sound-").FullName;
        string runtime = Path.Combine(folder, "runtime");
        Directory.CreateDirectory(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string socket = Path.Combine(folder, "pulse");
        var start = new ProcessStartInfo("pulseaudio") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in (string[])["-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--log-target=stderr",
                     "-L", "module-null-sink sink_name=gunwall", "-L", $"module-native-protocol-unix auth-anonymous=1 socket={socket}"])
            start.ArgumentList.Add(a);
        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        Process daemon;
        try
        {
            daemon = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Directory.Delete(folder, recursive: true);
            return null;
        }
        daemon.ErrorDataReceived += (_, _) => { };
        daemon.BeginErrorReadLine();
        daemon.BeginOutputReadLine();
        for (int i = 0; i < 50 && !File.Exists(socket) && !daemon.HasExited; i++) Thread.Sleep(100);
        var sink = new SoundSink(daemon, folder, socket);
        if (File.Exists(socket)) return sink;
        sink.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!daemon.HasExited) daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
