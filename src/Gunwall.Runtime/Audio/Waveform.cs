/*
 * Selects the formula Synth.WaveAt evaluates for one period, within [-1, 1].
 */
namespace Gunwall.Runtime.Audio;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
