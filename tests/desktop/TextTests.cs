/*
 * Covers text from layout to pixels: TextLayout must wrap and shrink into the box, TextPainter
 * must order coloured runs by reading direction, and GlyphCells must cover what is painted. The
 * samples mix scripts that run left to right, run right to left or have no spaces between words.
 * Pictures are painted at density 1 and inspected pixel by pixel.
 */
using Linervale.Desktop;
using SkiaSharp;

namespace Linervale.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("A new version is ready. Please update the game.")]
    [InlineData("Averyveryveryveryveryveryverylongword")]
    [InlineData("يتوفر إصدار جديد، يرجى تحديث اللعبة لمواصلة الإبحار")]
    [InlineData("กรุณาอัปเดตเกมเพื่อล่องเรือต่อไปกับผู้โดยสารของคุณ")]
    [InlineData("새로운 버전이 있습니다. 게임을 업데이트해 주세요.")]
    public void Every_script_has_glyphs_and_is_wrapped_into_its_box(string text)
    {
        var block = new TextBlock(text, new(200, 60), new() { Wrap = true });
        var layout = new TextLayout(block);

        Assert.All(text.EnumerateRunes(), letter => Assert.True(Typefaces.For(null, letter.Value).Has(letter.Value)));
        Assert.InRange(layout.Lines.Count, 2, 4);
        // The upper limit leaves a hair for rounding; the lower one catches text that is shrunk or
        // broken far more than the box of 200 requires.
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.Scale, 120, 200.01f);
        Assert.InRange((layout.Lines.Count - 1) * layout.LineHeight * layout.Scale, 0, 60);
    }

    /// <summary>
    /// Latin words run left to right and Arabic ones right to left, also inside a Latin sentence.
    /// The digits of "1.2" keep their order within Arabic text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>one</color> <color=blue>two</color>", true)]
    [InlineData("<color=red>واحد</color> <color=blue>اثنان</color>", false)]
    [InlineData("نسخة <color=red>1</color>.<color=blue>2</color>", true)]
    [InlineData("say <color=red>واحد</color> <color=blue>اثنان</color>", false)]
    public void Runs_follow_their_reading_direction(string text, bool isRedLeftOfBlue)
    {
        using var picture = TextPainter.Paint(new TextBlock(text, new(300, 40), new()), density: 1);
        Assert.Equal(isRedLeftOfBlue, MiddleOf(SKColors.Red) < MiddleOf(SKColors.Blue));

        // An index modulo the width is a column, so this is the average column of a colour. Only
        // exact matches count, which leaves out blended edges.
        double MiddleOf(SKColor color) => picture.Pixels.Index().Where(pixel => pixel.Item == color).Average(pixel => pixel.Index % picture.Width);
    }

    /// <summary>
    /// The least number of cells is the count of characters that are not white space: "Ahoy," and
    /// "jiggy" have 5 each and "sailor" has 6, which makes 16.
    /// </summary>
    [Theory]
    [InlineData("Ahoy, jiggy\nsailor", TextAlign.Center, 16)]
    [InlineData("A line so long that it has to shrink", TextAlign.Right, 28)]
    [InlineData("إصدار جديد", TextAlign.Left, 9)]
    public void Glyph_cells_hold_every_painted_pixel_once(string text, TextAlign align, int leastCells)
    {
        var block = new TextBlock(text, new(300, 100), new() { Outline = 3, Align = align });
        var cells = GlyphCells.Of(block);
        using var picture = TextPainter.Paint(block, density: 1);

        // A hair off the middle of each pixel, which may lie on the very edge of two cells.
        var topLeft = (new Vector2(1 - picture.Width, picture.Height - 1) / 2) + new Vector2(0.003f);
        // Faint edge pixels are left out. The rest become points around the middle of the picture
        // with y upwards; in a picture 300 wide the first column lies at -149.5.
        var painted = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 64)
            .Select(pixel => topLeft + new Vector2(pixel.Index % picture.Width, -pixel.Index / picture.Width));

        Assert.InRange(cells.Length, leastCells, int.MaxValue);
        Assert.All(cells, cell => Assert.InRange(cell.Height, 1, block.Style.Size * 1.5f));
        // A count of 0 would be a pixel outside the cells and 2 an overlap. An empty picture fails
        // as well, as it yields no count at all.
        Assert.Equal([1], painted.Select(point => cells.Count(cell => cell.Contains(point))).Distinct());
    }

    [Theory]
    [InlineData("", 100)]
    [InlineData("\n \n", 100)]
    [InlineData("No room", 0)]
    public void Nothing_to_show_paints_nothing(string text, float side)
    {
        using var picture = TextPainter.Paint(new TextBlock(text, new(side), new() { Wrap = true }), density: 1);
        Assert.All(picture.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }
}
