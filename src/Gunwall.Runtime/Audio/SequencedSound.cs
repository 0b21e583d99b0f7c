namespace Gunwall.Runtime.Audio;

/// <summary>A rendered note or hit waiting to be placed in a sequencer's loop.</summary>
internal readonly record struct SequencedSound(float StartBeat, float[] Samples, float Gain);
