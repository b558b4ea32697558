/*
 * Draws cards, table art and lettering into bitmaps and judges them by their pixels: whether card
 * corners differ, whether soft edges fade out in time, and whether the felt covers its whole area.
 */
using SkiaSharp;

namespace Tolvane.Tests.Look;

public class CardArtTests
{
    [Fact]
    public void EveryCardCanBeToldByTheCornerThatAFanLeavesShowing()
    {
        var corners = new HashSet<string>();
        foreach (var suit in new[] { Suit.Club, Suit.Diamond, Suit.Heart, Suit.Spade })
        {
            for (var rank = Rank.Ace; rank <= Rank.King; rank++)
            {
                using var face = CardArt.Face(suit, rank).ToBitmap(86, 116);
                // Pixels run row by row, so i % 86 is the column and i / 86 the row. The top left
                // 28 by 56 pixels, 1568 in all, become one text, and Add returns false when
                // another card gave the same.
                var corner = string.Join(' ', face.Pixels.Where((_, i) => i % face.Width < 28 && i / face.Width < 56));
                Assert.True(corners.Add(corner), $"The {rank} of {suit}s looks like another card.");
            }
        }
    }

    [Fact]
    public void ShadowsAndGlowsFadeOutBeforeTheirPictureEnds()
    {
        Sprite[] sprites =
        [
            CardArt.CardBackSp, CardArt.Joker, CardArt.GreenBorderSp, CardArt.Glow, CardArt.EmptyPile,
            TableArt.Knock, TableArt.Gin, TableArt.BigGin, TableArt.Pass, TableArt.Undercut,
            Lettering.Word("LEVEL UP", LetteringStyle.Gold), Brand.Logo,
        ];
        Assert.All(sprites, sprite =>
        {
            // The bleed lies on both sides, so a sprite 100 wide with a bleed of 10 needs 120
            // pixels. A smaller bitmap would not have the picture's true end at its edge.
            using var picture = sprite.ToBitmap((int)(sprite.Size.X + 2 * sprite.Bleed), (int)(sprite.Size.Y + 2 * sprite.Bleed));
            // An alpha of up to 6 out of 255 passes as faded out.
            Assert.InRange(Outermost(picture).Max(pixel => pixel.Alpha), 0, 6);
        });
    }

    [Fact]
    public void TheTableIsOpaqueAtAnAwkwardWindowSize()
    {
        using var table = TableArt.Felt.ToBitmap(547, 973);
        Assert.DoesNotContain(table.Pixels, pixel => pixel.Alpha < 255);
    }

    /// <summary>
    /// Corner pixels come up twice, which does not matter to a maximum.
    /// </summary>
    private static IEnumerable<SKColor> Outermost(SKBitmap picture) =>
    [
        .. Enumerable.Range(0, picture.Width).SelectMany(x => new[] { picture.GetPixel(x, 0), picture.GetPixel(x, picture.Height - 1) }),
        .. Enumerable.Range(0, picture.Height).SelectMany(y => new[] { picture.GetPixel(0, y), picture.GetPixel(picture.Width - 1, y) }),
    ];
}
