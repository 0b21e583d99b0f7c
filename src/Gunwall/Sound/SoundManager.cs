using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;

namespace Gunwall.Sound;

/// <summary>
/// All music and effects of a scene: one looping music source and one effects source on which every
/// effect fires as an overlapping one-shot. The newest manager is the one the class-level operations use.
/// </summary>
public sealed partial class SoundManager : Behaviour
{
    public AudioClip? beginSoundInMainMenu;
    public AudioClip? musicsGame;
    public float musicsGameVolume = 0.5f;
    public AudioClip? soundClick;
    public AudioClip? soundFail;
    public AudioClip? soundPause;
    public AudioClip? soundShowStagePanel;
    public AudioClip? swapGun;
    public AudioClip? soundPurchased;
    public AudioClip? soundUpgrade;
    public AudioClip? soundNotEnoughCoin;
    public AudioClip? soundVictoryPanel;
    public AudioClip? soundStar1;
    public AudioClip? soundStar2;
    public AudioClip? soundStar3;

    /// <summary>The looping music source, made with the manager.</summary>
    public AudioSource musicAudio = null!;

    /// <summary>The effects source; every effect is a one-shot on it.</summary>
    public AudioSource soundFx = null!;

    public AudioClip? BTsoundOpen;
    public AudioClip? BTsoundHide;
    public AudioClip? BTsoundUseBoost;

    public float MusicVolume
    {
        get => musicAudio.Volume;
        set => musicAudio.Volume = value;
    }

    public float SoundVolume
    {
        get => soundFx.Volume;
        set => soundFx.Volume = value;
    }

    protected override void OnCreate()
    {
        musicAudio = Owner.Add(new AudioSource { Loop = true, Volume = 0.5f });
        soundFx = Owner.Add(new AudioSource());
    }

    protected override void OnFirstFrame() => PlayMusic(musicsGame, musicsGameVolume);

    /// <summary>For button bindings: this manager's click.</summary>
    public void ClickBut() => PlaySfx(soundClick);
}
