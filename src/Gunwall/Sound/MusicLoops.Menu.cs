/*
 * Writes the menu loop in the same way as the battle one: each bar adds plucked chords, bass, pad,
 * bells and light drums to a Sequencer, and Finish renders and levels the result. The four-bar
 * chord cycle runs three times, with a different tune on the second pass.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

internal static partial class MusicLoops
{
    // C, Am, F, G: a bar each, three times round.
    static readonly int[][] MenuChords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
    static readonly int[] MenuRoots = [36, 45, 41, 43];

    static readonly int[][] MenuTuneA = [[72, 76, 79, 76], [72, -1, 69, 72], [69, 72, 77, 76], [74, -1, 71, -1]];
    static readonly int[][] MenuTuneB = [[79, -1, 76, 79], [81, 79, 76, -1], [77, 76, 74, 72], [74, 76, 74, -1]];
    static readonly int[] MenuHome = [71, 74, 79, -1];

    /// <summary>12 bars at 96 beats a minute, 30 seconds: rolling plucked chords, a soft bass and a bell tune.</summary>
    public static AudioClip Menu(string name)
    {
        // 12 bars of 4 beats make 48 beats, which at 96 a minute last 30 seconds.
        var s = new Sequencer(96, 48);
        var cache = new NoteCache();
        var drums = new Drums();
        for (int bar = 0; bar < 12; bar++)
        {
            float at = bar * 4;
            int chord = bar % 4;
            var c = MenuChords[chord];
            int root = MenuRoots[chord];
            Eighths(s, cache, Arp, at, 0.9f, [c[0], c[1], c[2], c[1] + 12, c[2], c[1], c[0] + 12, c[1]]);
            Eighths(s, cache, SoftBass, at, 1.8f, [root, -1, -1, -1, root + 7, -1, root, -1]);
            // Dropping the first chord note an octave spreads the pad: 60, 64, 67 becomes 48, 64,
            // 67.
            Chord(s, cache, Pad, at, 4, [c[0] - 12, c[1], c[2]], 0.7f);
            int[] tune = bar < 4 ? MenuTuneA[chord] : bar < 8 ? MenuTuneB[chord] : bar == 11 ? MenuHome : MenuTuneA[chord];
            // The tune has four notes a bar, one per beat. Eighths would squeeze them into two
            // beats, so this loop places them and skips the rests itself.
            for (int i = 0; i < 4; i++)
                if (tune[i] >= 0) s.Hit(at + i, cache.Get(Bells, tune[i], 0.95f * s.SecondsPerBeat));
            s.Hit(at, drums.Kick, 0.7f).Hit(at + 2, drums.Kick, 0.5f);
            s.Hit(at + 1, drums.Snare, 0.25f).Hit(at + 3, drums.Snare, 0.3f);
            for (int i = 0; i < 8; i++) s.Hit(at + i * 0.5f, drums.Shaker, i % 2 == 0 ? 0.8f : 0.5f);
        }
        return Finish(s, name);
    }
}
