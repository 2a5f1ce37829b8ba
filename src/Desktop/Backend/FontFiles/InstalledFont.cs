namespace FarmShop.Desktop.Backend.FontFiles;

/// <summary>One face of a font file on the system.</summary>
/// <param name="Path">The font file.</param>
/// <param name="Face">The face's index within the file (0 unless it is a collection).</param>
/// <param name="Family">The family name, for example "DejaVu Sans".</param>
/// <param name="Style">The style name, for example "Regular" or "Book".</param>
public sealed record InstalledFont(string Path, int Face, string Family, string Style)
{
    /// <summary>True for the upright face of ordinary weight ("Regular", "Book", "Normal").</summary>
    public bool IsRegular => Style is "Regular" or "Book" or "Normal" or "Roman";
}
