using Raylib_cs;

namespace Gunwall.Desktop.Audio;

/// <summary>A voice's channel (none without a sound card) and what the game asked of it.</summary>
internal sealed class RaylibVoice(Sound? channel)
{
    public Sound? Channel { get; } = channel;

    public bool Looping { get; set; }

    /// <summary>Started and not stopped; a loop that ran out is restarted while this holds.</summary>
    public bool Wanted { get; set; }

    public bool Paused { get; set; }
}
