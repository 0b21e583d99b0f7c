namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Packs rectangles into rows (shelves), tallest first, in the smallest power-of-two width that keeps the
/// atlas no taller than twice its width. The height is rounded up to a multiple of 64, not to a power of two,
/// so a set a little too big for a square does not double its memory. Deterministic: equal sizes keep their order.
/// </summary>
internal static class ShelfPacker
{
    public const int MaxSize = 4096;
    const int MinSize = 64;
    const int HeightStep = 64;

    /// <summary>Places each size (already including padding) and returns the atlas size.</summary>
    public static (int Width, int Height) Pack(IReadOnlyList<(int Width, int Height)> sizes, PixelRect[] placed)
    {
        var order = new int[sizes.Count];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        // Sort by height, then width, then index: a stable, total order.
        Array.Sort(order, (a, b) =>
        {
            int c = sizes[b].Height.CompareTo(sizes[a].Height);
            if (c == 0) c = sizes[b].Width.CompareTo(sizes[a].Width);
            return c != 0 ? c : a.CompareTo(b);
        });
        int widest = 0;
        foreach (var s in sizes) widest = Math.Max(widest, s.Width);
        for (int width = NextPowerOfTwo(Math.Max(widest, MinSize)); width <= MaxSize; width *= 2)
        {
            int height = Place(sizes, order, width, placed);
            if (height <= 2 * width || width == MaxSize)
            {
                int atlasHeight = (Math.Max(height, MinSize) + HeightStep - 1) / HeightStep * HeightStep;
                if (atlasHeight > MaxSize) break;
                return (width, atlasHeight);
            }
        }
        throw new InvalidOperationException($"the pictures do not fit in a {MaxSize}x{MaxSize} atlas");
    }

    static int Place(IReadOnlyList<(int Width, int Height)> sizes, int[] order, int width, PixelRect[] placed)
    {
        int x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            var (w, h) = sizes[i];
            if (x + w > width)
            {
                shelfTop += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            placed[i] = new PixelRect(x, shelfTop, w, h);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return shelfTop + shelfHeight;
    }

    static int NextPowerOfTwo(int value)
    {
        int p = 1;
        while (p < value) p *= 2;
        return p;
    }
}
