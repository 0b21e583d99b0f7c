using System.Runtime.InteropServices;
using Gunwall.Runtime.Drawing;
using Raylib_cs;

namespace Gunwall.Desktop;

/// <summary>Gives the window the game's icon in several sizes, so the desktop picks the one it shows best.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply(IReadOnlyList<PixelCanvas> pictures)
    {
        // macOS windows have no icon of their own (the app bundle has), and the window library says so in a warning.
        if (pictures.Count == 0 || OperatingSystem.IsMacOS()) return;
        var pinned = new GCHandle[pictures.Count];
        var images = new Image[pictures.Count];
        try
        {
            for (int i = 0; i < pictures.Count; i++)
            {
                // The window library copies the pixels during the call; they only have to stay put until it returns.
                pinned[i] = GCHandle.Alloc(pictures[i].Pixels.ToArray(), GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)pinned[i].AddrOfPinnedObject(),
                    Width = pictures[i].Width,
                    Height = pictures[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var handle in pinned) if (handle.IsAllocated) handle.Free();
        }
    }
}
