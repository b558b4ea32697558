/*
 * Prints the front of a card onto the blank stock that Card has already shaded and filled. Aces
 * and court cards take a full picture named after rank and suit, while 2 to 10 get a panel with
 * pips placed by computation. The index and its suit go on last, over the picture. The joker has
 * its own picture and a word set letter by letter.
 */
using SkiaSharp;

namespace Tolvane.Look;

// A fanned hand shows only the left half of each card, so that side belongs to one large index and the picture sits to its right.
public static partial class CardArt
{
    private const float IndexX = 29;
    private const float IndexMaxWidth = 44;
    private const float FieldX = 98.5f;
    private const float ColumnOffset = 21.5f;

    private static readonly SKColor RedInk = 0xFFD8182F;
    private static readonly SKColor BlackInk = 0xFF191B2B;

    private static void PaintFace(SKCanvas canvas, Suit suit, Rank rank)
    {
        var pip = SuitPip(suit);
        if (rank is Rank.Ace or >= Rank.Jack)
        {
            PaintFullCard(canvas, $"{FileName(rank)}-{FileName(suit)}");
        }
        else
        {
            // The panel keeps the index's suit from being counted among the pips.
            PaintFullCard(canvas, "pip-panel");
            PaintPips(canvas, pip, (int)rank);
        }

        // The letter is the first one of the enum member's name, so King gives K; renaming a
        // member changes both this and the picture that is looked up.
        var index = rank is Rank.Ace or >= Rank.Jack ? rank.ToString()[..1] : ((int)rank).ToString();
        PaintIndex(canvas, index, 60, 55, suit is Suit.Heart or Suit.Diamond ? RedInk : BlackInk);
        canvas.Stamp(pip, IndexX, 86, 39);
    }

    private static void PaintJoker(SKCanvas canvas)
    {
        PaintFullCard(canvas, "jester");
        const string word = "JOKER";
        for (var i = 0; i < word.Length; i++)
        {
            // Baselines step down by 24.5 from 32, which puts the last letter at 130.
            PaintIndex(canvas, word[i..(i + 1)], 30, 32 + i * 24.5f, 0xFF6A2CC0, x: 22);
        }
    }

    private static void PaintFullCard(SKCanvas canvas, string picture)
    {
        using var card = new SKRoundRect(Bounds, Radius);
        canvas.Save();
        // Cuts the picture to the card's rounded corners; the restore lifts the clip again for the
        // index and the edge.
        canvas.ClipRoundRect(card, antialias: true);
        canvas.Stamp(Art.Load($"cards/{picture}"), Width / 2, Height / 2, Width);
        canvas.Restore();
    }

    private static void PaintIndex(SKCanvas canvas, string text, float size, float baseline, SKColor color, float x = IndexX)
    {
        using var glyphs = Lettering.Outline(text, size, tracking: -0.07f);
        canvas.Save();
        canvas.Translate(x, baseline);
        // Only narrows, and keeps the height: an outline 55 wide is scaled by 0.8 to 44. It
        // follows the translation, so the text shrinks towards x.
        canvas.Scale(Math.Min(1, IndexMaxWidth / glyphs.TightBounds.Width), 1);
        canvas.Fill(glyphs, color);
        canvas.Restore();
    }

    private static void PaintPips(SKCanvas canvas, Sprite pip, int count)
    {
        var (size, reach) = count switch
        {
            <= 3 => (46f, 58f),
            <= 6 => (31f, 66f),
            <= 8 => (29f, 70f),
            _ => (26f, 73f),
        };
        foreach (var (column, row) in PipPlaces(count))
        {
            // Pips below the middle are turned upside down, and those on the middle row stay
            // upright. For a 10 the outer rows fall at 104 ± 73, so at 31 and 177.
            canvas.Stamp(pip, FieldX + column * ColumnOffset, Height / 2 + row * reach, size, row > 0 ? 180 : 0);
        }
    }

    /// <summary>The traditional arrangement, with columns and rows from -1 to 1.</summary>
    private static IEnumerable<(int Column, float Row)> PipPlaces(int count)
    {
        // Each row here yields two pips and each middle entry one, and together they must add up
        // to count: 7 is three rows and one middle pip, 10 is four rows and two.
        float[] sides = count switch
        {
            <= 3 => [],
            <= 5 => [-1, 1],
            <= 8 => [-1, 0, 1],
            _ => [-1, -1 / 3f, 1 / 3f, 1],
        };
        float[] middle = count switch
        {
            2 => [-1, 1],
            3 => [-1, 0, 1],
            5 or 9 => [0],
            7 => [-0.5f],
            8 => [-0.5f, 0.5f],
            10 => [-2 / 3f, 2 / 3f],
            _ => [],
        };
        return sides.SelectMany(row => new[] { (-1, row), (1, row) }).Concat(middle.Select(row => (0, row)));
    }
}
