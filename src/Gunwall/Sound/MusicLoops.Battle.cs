/*
 * Writes the battle loop into a Sequencer bar by bar, then renders and levels it through Finish.
 * Bar number decides everything: bar % 4 picks the chord, bass root and tune bar, while thresholds
 * on the bar bring in the snare, arpeggio and lead. Notes are MIDI numbers, and -1 is a rest that
 * Eighths skips.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

internal static partial class MusicLoops
{
    // Am, F, C, G: a bar each, four times round.
    static readonly int[][] BattleChords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62]];
    static readonly int[] BattleRoots = [45, 41, 48, 43];

    static readonly int[][] ThemeA =
    [
        [69, -1, 72, -1, 76, 74, 72, -1], [69, -1, 72, -1, 77, 76, 74, -1],
        [72, -1, 76, -1, 79, 77, 76, 74], [74, -1, 71, -1, 67, -1, -1, -1],
    ];

    static readonly int[][] ThemeB =
    [
        [81, -1, 79, 76, -1, 76, 79, 81], [77, -1, 76, 72, -1, 72, 74, 76],
        [76, -1, 79, -1, 84, -1, 83, 79], [79, -1, -1, 74, -1, 71, 74, -1],
    ];

    static readonly int[] TurnBack = [74, 76, 79, -1, 83, -1, 81, -1];

    /// <summary>16 bars at 128 beats a minute, 30 seconds: drums and bass open, the tune comes in, climbs, and turns back to the start.</summary>
    public static AudioClip Battle(string name)
    {
        // 16 bars of 4 beats make 64 beats, and 64 * 60 / 128 gives 30 seconds; a change to the
        // bar count must change the 64 too.
        var s = new Sequencer(128, 64);
        var cache = new NoteCache();
        var drums = new Drums();
        for (int bar = 0; bar < 16; bar++)
        {
            float at = bar * 4;
            int chord = bar % 4;
            int root = BattleRoots[chord];
            // Each note lasts 0.45 beat, just under the half-beat step, so repeated notes stay
            // separate. Bar 0 plays 45, rest, 45, 57, rest, 45, 52, 45.
            Eighths(s, cache, Bass, at, 0.45f, [root, -1, root, root + 12, -1, root, root + 7, root]);
            if (bar >= 2)
            {
                var c = BattleChords[chord];
                Eighths(s, cache, Arp, at, 0.4f, [c[0] + 12, c[1] + 12, c[2] + 12, c[1] + 12, c[0] + 12, c[1] + 12, c[2] + 12, c[1] + 12]);
            }
            Chord(s, cache, Pad, at, 4, BattleChords[chord]);
            if (bar >= 4)
            {
                // Bars 4 to 7 and 12 to 14 play ThemeA, 8 to 11 ThemeB, and bar 15 swaps ThemeA's
                // last bar for the turn back to the start.
                int[] line = bar < 8 ? ThemeA[chord] : bar < 12 ? ThemeB[chord] : bar == 15 ? TurnBack : ThemeA[chord];
                Eighths(s, cache, Lead, at, 0.5f, line);
            }
            BattleDrums(s, drums, at, bar);
        }
        return Finish(s, name);
    }

    static void BattleDrums(Sequencer s, Drums drums, float at, int bar)
    {
        s.Hit(at, drums.Kick).Hit(at + 2, drums.Kick);
        if (bar >= 2) s.Hit(at + 2.5f, drums.Kick, 0.7f);
        if (bar >= 1) s.Hit(at + 1, drums.Snare).Hit(at + 3, drums.Snare);
        // The open hat replaces the last eighth of odd bars; off-beat hits are softer.
        for (int i = 0; i < 8; i++) s.Hit(at + i * 0.5f, i % 2 == 1 && bar % 2 == 1 && i == 7 ? drums.OpenHat : drums.Hat, i % 2 == 0 ? 1f : 0.6f);
        // Bars 3, 7, 11 and 15 end with two rising snare hits that lead into the next four bars,
        // or into the loop's start.
        if (bar % 4 == 3)
        {
            s.Hit(at + 3.5f, drums.Snare, 0.6f);
            s.Hit(at + 3.75f, drums.Snare, 0.8f);
        }
    }
}
