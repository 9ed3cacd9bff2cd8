/*
 * Checks how text is broken into lines, sized, measured and parsed for markup, without drawing any
 * of it. The tests build a TextLayout from the shared Body style, or a variation of it, and read
 * back its lines, runs and sizes. In these results Top and Baseline grow downward and a run's X
 * counts from the start of its line. Bounds are compared with a margin of 0.01 to absorb float
 * error.
 */
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Body = new() { Size = 40, Alignment = TextAlignment.Left };

    [Fact]
    public void ShippedFontsAreFoundBesideTheProgram()
    {
        // A font is requested before HasShippedFonts is read; the font itself is not needed.
        _ = FontLibrary.Get(FontWeight.Bold);
        Assert.True(FontLibrary.HasShippedFonts);
        Assert.Contains("Roboto", FontLibrary.Get(FontWeight.Black).FamilyName);
    }

    [Theory]
    [InlineData("Tap three matching tiles to clear them from the board", 300f)]
    [InlineData("Short", 300f)]
    [InlineData("Supercalifragilisticexpialidocious", 200f)] // longer than the box: broken between letters
    [InlineData("Line one\nLine two\n\nLine four", 1000f)]
    public void WrappedLinesStayInsideTheBoxAndDoNotOverlap(string text, float width)
    {
        var layout = TextLayout.Create(text, Body, width);
        Assert.True(layout.Width <= width + 0.01f);
        Assert.NotEmpty(layout.Lines);
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            Assert.True(line.X >= -0.01f && line.X + line.Width <= width + 0.01f);
            if (i > 0)
                Assert.True(line.Top >= layout.Lines[i - 1].Top + layout.Lines[i - 1].Height - 0.01f);
        }
        // Only text with line breaks is held to a count: the last case splits into four pieces,
        // the empty one included, and at a width of 1000 none of them may wrap.
        Assert.Equal(text.Split('\n').Length > 1 ? text.Split('\n').Length : layout.Lines.Count, layout.Lines.Count);
    }

    [Fact]
    public void AutoSizeShrinksUntilTheTextFitsTheBox()
    {
        var style = Body with { AutoSize = true, Size = 80, MinSize = 10 };
        var layout = TextLayout.Create("Congratulations, you cleared the whole board!", style, 400, 120);
        Assert.True(layout.Fits);
        Assert.True(layout.FontSize < 80);
        Assert.True(layout.Height <= 120.01f && layout.Width <= 400.01f);
        // A little larger would not fit: the size found is close to the best.
        var bigger = TextLayout.Create(layout.Text, style with { AutoSize = false, Size = layout.FontSize * 1.05f }, 400);
        Assert.True(bigger.Height > 120 || bigger.Width > 400);
    }

    [Fact]
    public void MeasureGrowsWithTextAndRichTextSizes()
    {
        var plain = TextLayout.Measure("Level 12", Body);
        var longer = TextLayout.Measure("Level 12345", Body);
        // The visible text equals that of plain, so any extra height comes from the doubled "12".
        var bold = TextLayout.Measure("Level <size=200%>12</size>", Body);
        Assert.True(longer.Width > plain.Width);
        Assert.True(bold.Height > plain.Height);
        Assert.True(plain.Height >= 40);
    }

    [Fact]
    public void RichTextSpansCarryLooksAndLinks()
    {
        // Recognised tags turn into span properties, while <unknown> stays in the text as typed.
        var spans = RichText.Parse("Read the <link=\"terms\"><color=#FF8800>terms</color></link> <b>now</b> <unknown>");
        Assert.Equal("Read the terms now <unknown>", RichText.StripTags("Read the <link=\"terms\"><color=#FF8800>terms</color></link> <b>now</b> <unknown>"));
        var terms = spans.Single(s => s.Text == "terms");
        Assert.Equal("terms", terms.Link);
        Assert.Equal(new SKColor(0xFF, 0x88, 0x00), terms.Color);
        Assert.Equal(FontWeight.Black, spans.Single(s => s.Text == "now").Weight);
        // A bare "<" and a size whose value is not a number are kept as text too.
        Assert.Equal("1 < b > 2 <size=x>", RichText.StripTags("1 < b > 2 <size=x>"));

        var layout = TextLayout.Create("Read the <link=terms>terms</link>", Body with { VerticalAlignment = VerticalAlignment.Top });
        var line = layout.Lines[0];
        var link = line.Runs.First(r => r.Link is not null);
        // The point is 2 to the right of the link's start and 5 above the baseline, which puts it
        // inside the first letter's area.
        Assert.Equal("terms", layout.LinkAt(line.X + link.X + 2, line.Baseline - 5));
        Assert.Null(layout.LinkAt(line.X + 2, line.Baseline - 5));
    }

}
