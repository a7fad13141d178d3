using System.Globalization;
using System.Text;

namespace Linervale.Desktop;

/// <summary>What a reader takes for one character, with its accents and vowel marks, and how it is to be set.</summary>
internal readonly record struct Letter(string Text, Color Color, Face Face, bool RightToLeft)
{
    public bool IsSpace => Text == " ";

    /// <summary>Chinese and Japanese have no spaces: a line may begin at any ideograph or kana.</summary>
    public bool MayStartLine => Text[0] is (>= '\u3041' and <= '\u30FA') or (>= '\u3400' and <= '\u9FFF');

    /// <summary>Cuts a block's text into paragraphs of letters.</summary>
    public static List<Paragraph> Paragraphs(TextBlock block)
    {
        List<List<Letter>> paragraphs = [[]];
        foreach (var span in block.Spans())
        {
            var elements = StringInfo.GetTextElementEnumerator(span.Text.ReplaceLineEndings("\n").Replace('\t', ' '));
            while (elements.MoveNext())
            {
                var text = elements.GetTextElement();
                if (text == "\n")
                    paragraphs.Add([]);
                else
                    paragraphs[^1].Add(new Letter(text, span.Color, Typefaces.For(block.Style.Font, FirstRune(text).Value), false));
            }
        }

        return paragraphs.ConvertAll(WithDirections);
    }

    /// <summary>Spaces and punctuation run the way of the letters around them, or the paragraph's way where those differ.</summary>
    private static Paragraph WithDirections(List<Letter> letters)
    {
        var own = letters.ConvertAll(letter => RunsRightToLeft(FirstRune(letter.Text)));
        var firstWord = letters.FindIndex(letter => Rune.IsLetter(FirstRune(letter.Text)));
        var paragraph = firstWord >= 0 && own[firstWord] == true;
        var before = paragraph;
        for (int i = 0; i < letters.Count; i++)
        {
            before = own[i] ?? before;
            var after = own.Skip(i).FirstOrDefault(way => way is not null) ?? paragraph;
            letters[i] = letters[i] with { RightToLeft = before == after ? before : paragraph };
        }

        return new Paragraph(letters, paragraph);
    }

    private static bool? RunsRightToLeft(Rune rune)
    {
        if (Rune.IsLetter(rune))
            return rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);
        return Rune.IsDigit(rune) ? false : null;
    }

    private static Rune FirstRune(string text) => Rune.TryGetRuneAt(text, 0, out var rune) ? rune : Rune.ReplacementChar;
}

/// <summary>The letters between two line breaks, in reading order.</summary>
internal sealed record Paragraph(List<Letter> Letters, bool RightToLeft);
