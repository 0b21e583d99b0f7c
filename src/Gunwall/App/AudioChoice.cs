using Gunwall.Desktop.Audio;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.App;

/// <summary>
/// The sound device for the platform: a window plays through the sound card (silent, with one warning, when there
/// is none); a headless run, asked for or fallen back to, is silent.
/// </summary>
public static class AudioChoice
{
    public static IAudioDevice For(bool headless, Log log) => headless ? new SilentAudioDevice() : new RaylibAudioDevice(log);
}
