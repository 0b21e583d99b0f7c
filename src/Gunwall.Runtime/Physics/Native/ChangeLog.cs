using System.Numerics;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// The latest changes to the query trees, per layer, each stamped with the world's revision and holding the
/// area it touched (the shape's boxes before and after). A caller that saw one revision can ask whether anything
/// changed near it since. Only the last few changes of a layer are kept; asked about older ones, it says yes.
/// </summary>
internal sealed class ChangeLog
{
    const int Kept = 32;

    readonly long[] stamps = new long[Layers.Count * Kept];
    readonly Bounds[] areas = new Bounds[Layers.Count * Kept];
    readonly int[] next = new int[Layers.Count];
    readonly long[] newest = new long[Layers.Count];
    readonly long[] forgotten = new long[Layers.Count];

    /// <summary>How many changes there have been, on every layer.</summary>
    public long Revision { get; private set; }

    public void Add(int layer, in Bounds area)
    {
        long stamp = ++Revision;
        int slot = layer * Kept + next[layer];
        forgotten[layer] = stamps[slot];
        stamps[slot] = stamp;
        areas[slot] = area;
        next[layer] = next[layer] == Kept - 1 ? 0 : next[layer] + 1;
        newest[layer] = stamp;
    }

    /// <summary>A small move is one area; a jump is two, so the way between stays unchanged.</summary>
    public void Moved(int layer, in Bounds from, in Bounds to)
    {
        if (from.Intersects(to))
        {
            Add(layer, from.Union(to));
            return;
        }
        Add(layer, from);
        Add(layer, to);
    }

    /// <summary>True when a change on one of the layers after <paramref name="seen"/> touched the area, or may have.</summary>
    public bool ChangedSince(long seen, uint layers, in Bounds area)
    {
        for (; layers != 0; layers &= layers - 1)
        {
            int layer = BitOperations.TrailingZeroCount(layers);
            if (newest[layer] <= seen) continue;
            if (forgotten[layer] > seen) return true;
            // Newest first; stamps fall going back, and a slot never used holds 0.
            int first = layer * Kept, slot = first + next[layer];
            for (int back = 0; back < Kept; back++)
            {
                slot = slot == first ? first + Kept - 1 : slot - 1;
                if (stamps[slot] <= seen) break;
                if (areas[slot].Intersects(area)) return true;
            }
        }
        return false;
    }
}
