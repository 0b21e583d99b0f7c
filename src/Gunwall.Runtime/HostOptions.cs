using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime;

/// <summary>What a host is made of; anything left unset gets the quiet default (fixed step, memory store, headless, silent).</summary>
public sealed class HostOptions
{
    public IFrameClock? Clock { get; init; }
    public int Seed { get; init; }
    public IPreferences? Prefs { get; init; }
    public Log? Log { get; init; }
    public TraceWriter? Trace { get; init; }
    public IPlatform? Platform { get; init; }
    public IAudioDevice? Audio { get; init; }
}
