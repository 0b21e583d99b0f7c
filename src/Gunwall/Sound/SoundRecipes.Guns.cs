/*
 * Synthesises the gunshots and the mechanical noises of handling a gun as arrays of samples. Each
 * shot is a set of numbers passed to Shot, with the two heaviest guns mixing in an extra low
 * thump. The handling sounds allocate a buffer of fixed length, place short clicks and noise
 * slides at chosen seconds, and finish the whole. Shot and Click also serve recipes for enemies,
 * powers and the interface, so changing either alters sounds well beyond the guns.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

internal static partial class SoundRecipes
{
    /// <summary>A gunshot: a crack of bright noise, a falling thump for the body, and a short room tail.</summary>
    static float[] Shot(int seed, float length, float crackHz, float thumpHz, float body, float drive)
    {
        // The crack lasts only half the shot, so the thump and rumble are left to carry the end.
        var crack = SoundKit.Band(length * 0.5f, seed, crackHz, 9000);
        Synth.Shape(crack, new Envelope(0.0005f, length * 0.25f, 0.15f, length * 0.2f));
        // The thump falls to 35% of its starting pitch: the pistol's goes from 190 Hz to 66.5 Hz.
        var thump = SoundKit.Thump(thumpHz, thumpHz * 0.35f, length, body);
        // The next seed gives the rumble different noise from the crack's.
        var rumble = Synth.Shape(Synth.LowPass(Synth.Noise(NoiseColor.White, length, seed + 1), 900), Envelope.Percussive(length * 0.9f));
        var shot = Synth.Mix(crack, thump, Synth.Gain(rumble, 0.6f));
        // The return value is dropped, so this relies on Drive changing the buffer in place. It
        // comes before the echo, so the repeats are copies of the already distorted shot.
        SoundKit.Drive(shot, drive);
        return SoundKit.Finish(SoundKit.Echo(shot, 0.045f, 0.22f, 2));
    }

    static float[] Pistol() => Shot(11, 0.22f, 1800, 190, 0.7f, 2.2f);

    static float[] DualPistol() => Shot(12, 0.2f, 2100, 210, 0.6f, 2.2f);

    static float[] Submachine() => Shot(13, 0.12f, 2400, 240, 0.5f, 2.8f);

    static float[] Shotgun()
    {
        var blast = Shot(14, 0.5f, 900, 110, 1.2f, 3.2f);
        // Mixed in after Shot has returned, so this deeper thump gets neither the drive nor the
        // echo.
        var boom = SoundKit.Thump(70, 32, 0.55f, 0.8f);
        return SoundKit.Finish(Synth.Mix(blast, boom));
    }

    static float[] Machinegun()
    {
        var shot = Shot(15, 0.16f, 1300, 150, 1f, 3f);
        return SoundKit.Finish(Synth.Mix(shot, SoundKit.Thump(90, 40, 0.16f, 0.6f)));
    }

    /// <summary>A short metallic tick: the sound of catches, latches and triggers.</summary>
    static float[] Click(int seed, float hz, float seconds = 0.035f)
    {
        // The second tone at 1.7 times the pitch is not a whole multiple, which makes the ring
        // metallic: 1400 Hz is paired with 2380 Hz.
        var ring = Synth.Shape(Synth.Mix(Synth.Tone(Waveform.Square, hz, seconds, 0.4f), Synth.Tone(Waveform.Sine, hz * 1.7f, seconds, 0.5f)), Envelope.Percussive(seconds));
        var tick = Synth.Shape(SoundKit.Band(seconds * 0.6f, seed, 2500, 9000, 0.8f), Envelope.Percussive(seconds * 0.5f));
        // Returned without Finish, because callers place or mix it into a larger clip and finish
        // that.
        return Synth.LowPass(Synth.Mix(ring, tick), 7000);
    }

    static float[] Reload()
    {
        // Latch at 0 s, slide from 0.1 to 0.24 s, heavier latch from 0.28 to 0.33 s, all inside
        // the 0.42 s buffer.
        var clip = new float[Synth.SampleCountOf(0.42f)];
        SoundKit.Place(clip, Click(21, 1400), 0);
        var slide = Synth.Shape(SoundKit.Band(0.14f, 22, 1200, 5000, 0.35f), new Envelope(0.03f, 0.05f, 0.5f, 0.05f));
        SoundKit.Place(clip, slide, 0.1f);
        SoundKit.Place(clip, Click(23, 1900, 0.05f), 0.28f, 1.2f);
        return SoundKit.Finish(clip, 0.8f);
    }

    static float[] ShotgunPump()
    {
        var clip = new float[Synth.SampleCountOf(0.36f)];
        var back = Synth.Shape(SoundKit.Band(0.1f, 24, 500, 3500, 0.7f), new Envelope(0.005f, 0.06f, 0.3f, 0.03f));
        SoundKit.Place(clip, back, 0);
        SoundKit.Place(clip, Click(25, 900, 0.05f), 0.09f);
        // The same slide again, a little quieter, makes the forward stroke; each stroke ends under
        // a click that starts 0.09 s after it.
        SoundKit.Place(clip, back, 0.18f, 0.8f);
        SoundKit.Place(clip, Click(26, 1200, 0.06f), 0.27f, 1.2f);
        return SoundKit.Finish(clip, 0.8f);
    }

    /// <summary>A brass case bouncing twice on stone.</summary>
    static float[] ShellClink()
    {
        var clip = new float[Synth.SampleCountOf(0.3f)];
        float[] Tink(float hz, float seconds) => Synth.Mix(SoundKit.Bell(hz, seconds, 0.8f), Synth.Shape(SoundKit.Band(0.01f, 27, 4000, 10000, 0.4f), Envelope.Percussive(0.01f)));
        // Each tink is shorter and quieter than the last and the gaps shrink from 0.11 s to 0.08
        // s, as a bounce losing energy does.
        SoundKit.Place(clip, Tink(3300, 0.12f), 0);
        SoundKit.Place(clip, Tink(3500, 0.09f), 0.11f, 0.55f);
        SoundKit.Place(clip, Tink(3400, 0.06f), 0.19f, 0.3f);
        return SoundKit.Finish(clip, 0.6f);
    }

    static float[] SwapGun()
    {
        var clip = new float[Synth.SampleCountOf(0.3f)];
        var slide = Synth.Shape(SoundKit.Band(0.16f, 28, 800, 4000, 0.5f), new Envelope(0.04f, 0.06f, 0.4f, 0.05f));
        SoundKit.Place(clip, slide, 0);
        SoundKit.Place(clip, Click(29, 1100, 0.05f), 0.17f, 1.2f);
        return SoundKit.Finish(clip, 0.8f);
    }
}
