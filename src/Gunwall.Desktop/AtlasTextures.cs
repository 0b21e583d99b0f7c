using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Raylib_cs;
using Color = Gunwall.Runtime.Drawing.Color;

namespace Gunwall.Desktop;

/// <summary>
/// Uploads each atlas once, with the default font's glyphs copied into its reserved blocks so text and pictures
/// share one texture (a texture switch breaks Raylib's batch).
/// </summary>
internal sealed class AtlasTextures(Log log) : IDisposable
{
    readonly Dictionary<Atlas, Texture2D> uploaded = new(ReferenceEqualityComparer.Instance);
    Color[]? fontPixels;

    public uint IdOf(Atlas atlas)
    {
        if (!uploaded.TryGetValue(atlas, out var texture))
        {
            texture = Upload(atlas);
            uploaded.Add(atlas, texture);
        }
        return texture.Id;
    }

    public void Dispose()
    {
        foreach (var texture in uploaded.Values) Raylib.UnloadTexture(texture);
        uploaded.Clear();
    }

    // The atlas goes up as it is, then the font's blocks over it: no copy of the whole atlas is made.
    unsafe Texture2D Upload(Atlas atlas)
    {
        Texture2D texture;
        fixed (Color* data = atlas.Pixels)
        {
            var image = new Image { Data = data, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        fontPixels ??= ReadFontPixels();
        UploadScaledFont(texture, atlas.Font.Region, 1);
        UploadScaledFont(texture, atlas.LargeFont.Region, Atlas.LargeFontFactor);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (uploaded.Count > 0) log.Warning($"A second atlas was uploaded ({atlas.Width}x{atlas.Height}); frames drawing from both switch textures");
        return texture;
    }

    /// <summary>Each font pixel becomes a factor-by-factor square: enlarged without blending, the glyphs keep their hard edges.</summary>
    unsafe void UploadScaledFont(Texture2D texture, PixelRect block, int factor)
    {
        int size = Math.Min(block.Width, FontImageSize * factor);
        var scaled = new Color[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                scaled[y * size + x] = fontPixels![y / factor * FontImageSize + x / factor];
        fixed (Color* data = scaled) Raylib.UpdateTextureRec(texture, new Rectangle(block.X, block.Y, size, size), data);
    }

    const int FontImageSize = 128;

    /// <summary>The font's glyphs as white with their coverage in alpha, so filtering never darkens their edges.</summary>
    unsafe Color[] ReadFontPixels()
    {
        var font = Raylib.GetFontDefault();
        CheckGlyphTable(font);
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var result = new Color[FontImageSize * FontImageSize];
        var source = (byte*)image.Data;
        int width = Math.Min(image.Width, FontImageSize), height = Math.Min(image.Height, FontImageSize);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) result[y * FontImageSize + x] = new Color(255, 255, 255, source[(y * image.Width + x) * 4 + 3]);
        Raylib.UnloadImage(image);
        return result;
    }

    unsafe void CheckGlyphTable(Font font)
    {
        for (int i = 0; i < font.GlyphCount && i < DefaultFontGlyphs.Width.Length; i++)
        {
            var rec = font.Recs[i];
            if ((int)rec.X == DefaultFontGlyphs.X[i] && (int)rec.Y == DefaultFontGlyphs.Y[i] && (int)rec.Width == DefaultFontGlyphs.Width[i]) continue;
            log.Warning($"The font's glyph {i + DefaultFontGlyphs.FirstCodepoint} differs from our table; text may look wrong");
            return;
        }
    }
}
