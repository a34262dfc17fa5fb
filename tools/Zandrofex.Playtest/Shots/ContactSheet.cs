/*
 * Gathers the PNG shots of a run into numbered sheets, three pictures across and at most twelve to
 * a sheet. WriteAll filters and pages the shots, Write draws one page to disk, and the finished
 * sheet is then reported through Results like a shot.
 */
using SkiaSharp;

namespace Zandrofex.Playtest;

/// <summary>Lays pictures out in captioned grids, to be judged at a glance.</summary>
internal static class ContactSheet
{
    private const int Columns = 3;
    private const int PerSheet = 12;
    private const int CellWidth = 640;
    private const int CaptionHeight = 22;

    public static void WriteAll(IEnumerable<Shot> shots, string folder)
    {
        // Shots in other formats are dropped, and a single picture gets no sheet. With 26 pictures
        // the sheets hold 12, 12 and 2.
        var pictures = shots.Where(shot => shot.File.EndsWith(".png", StringComparison.Ordinal)).ToList();
        if (pictures.Count < 2)
            return;
        foreach (var (index, page) in pictures.Chunk(PerSheet).Index())
        {
            var sheet = new Shot($"sheet-{index + 1}", Path.Combine(folder, $"sheet-{index + 1}.png"));
            Write(page, sheet.File);
            Results.Write(sheet);
        }
    }

    private static void Write(Shot[] pictures, string path)
    {
        // The first picture sets the cell shape for the whole page, and others are stretched to
        // it. Multiplying before dividing keeps the integer arithmetic from losing the ratio: 1920
        // by 1080 gives 640 * 1080 / 1920 + 22 = 382.
        var size = SKBitmap.DecodeBounds(pictures[0].File);
        var cellHeight = CellWidth * size.Height / size.Width + CaptionHeight;
        // The row count rounds up, so 7 pictures get (7 + 2) / 3 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(CellWidth * Columns, cellHeight * ((pictures.Length + Columns - 1) / Columns)));
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, shot) in pictures.Index())
        {
            // Cells fill from left to right, then down: index 7 falls in column 1, row 2.
            var (x, y) = (index % Columns * CellWidth, index / Columns * cellHeight);
            using var picture = SKImage.FromEncodedData(shot.File);
            var cell = SKRect.Create(x + 1, y + CaptionHeight, CellWidth - 2, cellHeight - CaptionHeight);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(shot.Name, x + 6, y + CaptionHeight - 5, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
