/*
 * Composes one large image in memory from a grid of cells, each a frame with two caption lines
 * below it. The constructor fixes the grid's size, Place fills one cell at a time, and Save writes
 * out whatever has been placed so far. The sheet is unmanaged memory held until Dispose, so saving
 * must come first; the painter is only borrowed.
 */
using Raylib_cs;
using Tickgate.Lab.Verbs;
using Color = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace Tickgate.Lab.Sheets;

/// <summary>A picture of rows of frames, each with a caption beneath: the template and the moment, then the tick and the taps.</summary>
public sealed class ContactSheet : IDisposable
{
    public const int FrameWidth = 270, FrameHeight = 480, Gap = 12, Caption = 46;
    private const int TitleSize = 20, NoteSize = 15;

    private static readonly Color Paper = new(30, 32, 38, 255);
    private static readonly Color Blank = new(52, 55, 63, 255);
    private static readonly Color Title = new(242, 242, 238, 255);
    private static readonly Color Note = new(160, 164, 172, 255);

    private readonly Painter painter;
    private RayImage sheet;

    public ContactSheet(Painter painter, int rows, int columns)
    {
        this.painter = painter;
        // Each cell brings its own trailing gap and the leading one is added once: two columns
        // give 12 + 2 × 282 = 576 pixels across.
        sheet = Raylib.GenImageColor(Gap + columns * (FrameWidth + Gap), Gap + rows * (FrameHeight + Caption + Gap), Paper);
    }

    /// <summary>Places a frame, drawn from the scene or left blank with a note, with its caption.</summary>
    public void Place(int row, int column, Scene? scene, string title, string note)
    {
        var (x, y) = (Gap + column * (FrameWidth + Gap), Gap + row * (FrameHeight + Caption + Gap));
        var cell = new Rectangle(x, y, FrameWidth, FrameHeight);
        if (scene is null)
        {
            Raylib.ImageDrawRectangleRec(ref sheet, cell, Blank);
            var width = Raylib.MeasureTextEx(painter.Canvas.Typeface(FontWeight.Regular, NoteSize), note, NoteSize, 0).X;
            // Centred, but at least 4 pixels in, so a note too wide for the frame starts there and
            // is cut to fit.
            Text(note, NoteSize, FontWeight.Regular, Note, new(x + Math.Max(4, (FrameWidth - width) / 2), y + FrameHeight / 2 - NoteSize / 2), FrameWidth - 8);
        }
        else
        {
            var picture = painter.Offscreen.Render(scene, FrameWidth, FrameHeight);
            Raylib.ImageDraw(ref sheet, picture, new(0, 0, FrameWidth, FrameHeight), cell, Color.White);
            // The pixels are already copied into the sheet, and without this each placed frame
            // would leak its image.
            Raylib.UnloadImage(picture);
        }

        Text(title, TitleSize, FontWeight.Bold, Title, new(x + 2, y + FrameHeight + 5), FrameWidth - 4);
        // The second line ends 8 + 20 + 15 = 43 pixels below the frame, within the 46 kept by
        // Caption.
        Text(note, NoteSize, FontWeight.Regular, Note, new(x + 2, y + FrameHeight + 8 + TitleSize), FrameWidth - 4);
    }

    public void Save(string path) => Desktop.Capture.OffscreenRenderer.Save(sheet, path);

    public void Dispose() => Raylib.UnloadImage(sheet);

    /// <summary>Writes a line, cut short with an ellipsis where it would run past the frame.</summary>
    private void Text(string text, int size, FontWeight weight, Color color, Vector2 at, float room)
    {
        var font = painter.Canvas.Typeface(weight, size);
        var shown = text;
        // Each pass drops the old ellipsis and one more character of the text, so "abcd" becomes
        // "abc…", then "ab…"; a lone "…" ends the loop however small the room.
        while (shown.Length > 1 && Raylib.MeasureTextEx(font, shown, size, 0).X > room)
            shown = text[..(shown.TrimEnd('…').Length - 1)] + "…";
        Raylib.ImageDrawTextEx(ref sheet, font, shown, at, size, 0, color);
    }
}
