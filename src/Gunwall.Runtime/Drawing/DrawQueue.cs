namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Items in submission order plus a sort by 64-bit key. Keys end in the submission number, so the order is total and
/// sorting is stable without a stable algorithm. Arrays grow during warm-up and are reused after.
/// </summary>
internal sealed class DrawQueue
{
    DrawItem[] items = new DrawItem[64];
    ulong[] keys = new ulong[64];
    int[] order = new int[64];

    public int Count { get; private set; }

    public ref DrawItem this[int sortedIndex] => ref items[order[sortedIndex]];

    public void Clear() => Count = 0;

    /// <summary>Adds an item; primary and secondary sort values are signed 16-bit ranges (clamped).</summary>
    public ref DrawItem Add(int primary, int secondary)
    {
        if (Count == items.Length) Grow();
        int i = Count++;
        keys[i] = (ulong)ToKeyPart(primary) << 48 | (ulong)ToKeyPart(secondary) << 32 | (uint)i;
        order[i] = i;
        items[i] = default;
        return ref items[i];
    }

    public void Sort()
    {
        if (Count > 1) Array.Sort(keys, order, 0, Count);
    }

    static ushort ToKeyPart(int value) => (ushort)(Math.Clamp(value, short.MinValue, short.MaxValue) - short.MinValue);

    void Grow()
    {
        int size = items.Length * 2;
        Array.Resize(ref items, size);
        Array.Resize(ref keys, size);
        Array.Resize(ref order, size);
    }
}
