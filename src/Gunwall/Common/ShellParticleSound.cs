using System.Numerics;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Common;

/// <summary>One clink per ejected burst of shells: the first shell to land plays it, the rest land quietly.</summary>
public sealed class ShellParticleSound : Behaviour, IParticleGroundHit
{
    public AudioClip? shellSound;
    public float shellSoundVolume = 0.5f;
    public bool allowPlaySound = true;

    protected override void OnActivate() => allowPlaySound = true;

    public void OnParticleHitGround(Vector2 point)
    {
        if (!allowPlaySound) return;
        SoundManager.PlaySfx(shellSound, shellSoundVolume);
        allowPlaySound = false;
    }
}
