namespace Gunwall.Runtime.Audio;

/// <summary>A playback channel of one loaded sound that can be started, paused and stopped; the default value is no voice.</summary>
public readonly record struct VoiceHandle(int Id)
{
    public bool IsValid => Id > 0;
}
