using Gunwall.Runtime.Audio;

namespace Gunwall.Tests.Common;

/// <summary>Short clips for sound tests; each call makes a distinct clip.</summary>
public static class Clips
{
    public static AudioClip Tone(string name, float seconds = 1f) => new(name, new float[(int)(AudioClip.SampleRate * seconds)]);
}
