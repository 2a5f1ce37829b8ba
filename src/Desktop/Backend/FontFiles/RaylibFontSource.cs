using System.Globalization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Text;
using Raylib_cs;

namespace FarmShop.Desktop.Backend.FontFiles;

/// <summary>
/// A TrueType or OpenType face rasterised by Raylib's font loader on the CPU (no window or GPU
/// needed): one character at a time, at the pixel size asked for, cached per size and character.
/// The face's own character map decides what it has, so a character it lacks is reported
/// missing and the next font of a chain draws it.
/// </summary>
public sealed class RaylibFontSource : IFontSource
{
    private readonly OpenTypeFace face;
    private readonly byte[] bytes;
    private readonly Dictionary<(int Size, int Codepoint), GlyphBitmap?> cache = [];

    private RaylibFontSource(string name, OpenTypeFace face, byte[] bytes)
    {
        Name = name;
        this.face = face;
        this.bytes = bytes;
    }

    /// <inheritdoc />
    public string Name { get; }

    /// <summary>Opens a face of a font file; null, with one log line, when the file cannot be read or is no usable font.</summary>
    public static RaylibFontSource? Open(string path, int faceIndex = 0, string? name = null)
    {
        try
        {
            // a face of a collection is read again from the rearranged bytes the rasteriser gets,
            // so only one copy of the file is kept
            var face = OpenTypeFace.Read(OpenTypeFace.Read(File.ReadAllBytes(path), faceIndex).SingleFaceBytes());

            var label = name ?? Path.GetFileNameWithoutExtension(path) + (faceIndex > 0 ? "#" + faceIndex.ToString(CultureInfo.InvariantCulture) : "");
            return new RaylibFontSource(label, face, face.SingleFaceBytes());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"font \"{path}\" (face {faceIndex}) cannot be used: {e.Message}");
            return null;
        }
    }

    /// <summary>True when the face has a glyph for the character.</summary>
    public bool Has(int codepoint) => face.GlyphIndex(codepoint) != 0;

    /// <inheritdoc />
    public FontMetrics GetMetrics(int pixelSize)
    {
        var scale = Scale(pixelSize);
        return new FontMetrics(face.Ascent * scale, -face.Descent * scale, face.LineGap * scale);
    }

    /// <inheritdoc />
    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap glyph)
    {
        if (!cache.TryGetValue((pixelSize, codepoint), out var known))
        {
            known = Rasterize(codepoint, pixelSize);
            cache[(pixelSize, codepoint)] = known;
        }

        glyph = known ?? GlyphBitmap.Blank(0);
        return known != null;
    }

    /// <summary>
    /// The loader's size argument is the height from the lowest descender to the highest ascender,
    /// not the em; this is the loader size that gives the em asked for, so every face of a chain
    /// sets its letters at the same size.
    /// </summary>
    private int LoaderSize(int pixelSize) => Math.Max(1, (int)MathF.Round(pixelSize * (float)(face.Ascent - face.Descent) / face.UnitsPerEm));

    /// <summary>Pixels per font unit at the loader size actually used.</summary>
    private float Scale(int pixelSize) => LoaderSize(pixelSize) / (float)(face.Ascent - face.Descent);

    private unsafe GlyphBitmap? Rasterize(int codepoint, int pixelSize)
    {
        var index = face.GlyphIndex(codepoint);
        if (index == 0 || pixelSize <= 0)
        {
            return null;
        }

        var scale = Scale(pixelSize);
        var advance = face.AdvanceWidth(index) * scale;
        if (IsBlankCharacter(codepoint))
        {
            return GlyphBitmap.Blank(advance);
        }

        var loaderSize = LoaderSize(pixelSize);
        var wanted = codepoint;
        GlyphInfo* glyphs;
        fixed (byte* file = bytes)
        {
            glyphs = Raylib.LoadFontData(file, bytes.Length, loaderSize, &wanted, 1, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        try
        {
            var info = glyphs[0];
            var image = info.Image;
            if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            {
                // the map names a glyph the rasteriser draws as nothing: let the next font try
                return null;
            }

            var alpha = new byte[image.Width * image.Height];
            new ReadOnlySpan<byte>(image.Data, alpha.Length).CopyTo(alpha);

            // the loader measures the glyph's top from the line's top (the ascent, rounded down)
            var ascent = (int)(face.Ascent * scale);
            return new GlyphBitmap(image.Width, image.Height, alpha, advance, info.OffsetX, ascent - info.OffsetY);
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, 1);
        }
    }

    /// <summary>Spaces and invisible formatting characters: they move the pen and draw nothing.</summary>
    private static bool IsBlankCharacter(int codepoint)
    {
        if (codepoint > 0x10FFFF || codepoint is >= 0xD800 and <= 0xDFFF)
        {
            return false;
        }

        var text = char.ConvertFromUtf32(codepoint);
        var category = CharUnicodeInfo.GetUnicodeCategory(text, 0);
        return category is UnicodeCategory.SpaceSeparator or UnicodeCategory.Format or UnicodeCategory.Control
            || char.IsWhiteSpace(text, 0);
    }
}
