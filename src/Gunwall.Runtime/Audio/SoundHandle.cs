namespace Gunwall.Runtime.Audio;

/// <summary>A clip loaded into an audio device; the default value is no sound.</summary>
public readonly record struct SoundHandle(int Id)
{
    public bool IsValid => Id > 0;
}
