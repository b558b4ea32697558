/*
 * Holds the ready-made looks that the offer screens hand to their shared layout: colours, a
 * lettered title, a pitch and a hero picture. Each look is a static property built once, with Word
 * drawing its title and Scene painting its picture. Stamps are painted in call order, so a later
 * one covers an earlier one where they overlap, and reordering them changes the depth of the
 * picture. Button and Perks have defaults that a look can override in its initializer.
 */
using SkiaSharp;

namespace Tolvane.Progression.Offers.Screens;

/// <summary>What gives an offer its character, on its pop-up and on its tile in the shop.</summary>
/// <param name="Light">The colour of the rays behind the pop-up.</param>
public sealed record OfferLook(Swatch Swatch, Color Light, Sprite Title, string Pitch, Sprite Hero)
{
    public static OfferLook Welcome { get; } = new(
        Theme.Green, Theme.Green.Light, Word("WELCOME OFFER", LetteringStyle.Gold), "A head start for your village.\nYours only once!",
        Scene(canvas =>
        {
            // The fan goes first, so the gift and the piles cover the cards where they meet.
            Fan(canvas, Suit.Heart);
            canvas.Stamp(Art.Gift, 400, 350, 400);
            canvas.Stamp(Art.GoldPile(2), 160, 435, 300);
            canvas.Stamp(Art.GemPile(1), 640, 435, 300);
        }))
    { Button = ButtonStyle.Gold };

    public static OfferLook RemoveAds { get; } = new(
        Theme.Blue, Theme.Blue.Light, Word("REMOVE ADS", LetteringStyle.Silver), "Just you and the cards.\nReward videos stay your choice.",
        Scene(canvas =>
        {
            Fan(canvas, Suit.Spade);
            canvas.Stamp(Art.Star, 150, 470, 140, -18);
            canvas.Stamp(Art.Star, 650, 470, 140, 18);
            // Stamped last, so the sign lies over the fan and the stars.
            canvas.Stamp(Art.NoAds, 400, 380, 400);
        }))
    { Perks = ["No ad breaks", "No banners", "For good"] };

    public static OfferLook RemoveAdsWithGold { get; } = new(
        Theme.Night, Theme.Sunlight, Word("NO ADS + GOLD", LetteringStyle.Gold), "No more ad breaks, and\na fortune to build with.",
        Scene(canvas =>
        {
            // The coins come first and stay behind the sign, the crown and the piles.
            canvas.Stamp(Art.Coin, 150, 190, 110, -20);
            canvas.Stamp(Art.Coin, 660, 160, 90, 24);
            canvas.Stamp(Art.Coin, 230, 80, 64, 12);
            canvas.Stamp(Art.NoAds, 400, 270, 370);
            canvas.Stamp(Art.Crown, 490, 84, 170, 24);
            canvas.Stamp(Art.GoldPile(3), 180, 410, 340);
            canvas.Stamp(Art.GoldPile(2), 625, 410, 340);
            canvas.Stamp(Art.GoldPile(1), 400, 480, 240);
        }));

    public static OfferLook Ultra { get; } = new(
        Theme.Violet, Theme.Violet.Light, Word("ULTRA PACK", LetteringStyle.Blue), "A hoard of gems, and a super power\nto turn the match.",
        Scene(canvas =>
        {
            canvas.Stamp(ShopArt.Energy, 130, 200, 230, -38);
            canvas.Stamp(ShopArt.Energy, 680, 200, 230, 14);
            // Stamped between the energy pictures and the gems, which puts the chest between them
            // in depth.
            canvas.Stamp(Art.Chest(4, open: true), 400, 290, 560);
            canvas.Stamp(Art.GemPile(1), 150, 455, 270);
            canvas.Stamp(Art.GemPile(2), 655, 445, 280);
        }));

    public static OfferLook Special { get; } = new(
        Theme.Red, Theme.Gold.Mid, Word("SPECIAL OFFER", LetteringStyle.Gold), "The best of the whole shop\nin one grand bundle.",
        Scene(canvas =>
        {
            canvas.Stamp(Art.Star, 660, 170, 130, 16);
            canvas.Stamp(Art.Trophy, 400, 250, 480);
            canvas.Stamp(Art.OfferTag, 150, 170, 220, -8);
            canvas.Stamp(Art.GoldPile(4), 190, 410, 350);
            canvas.Stamp(Art.GemPile(4), 615, 415, 340);
            canvas.Stamp(Art.Gift, 400, 495, 180);
        }));

    /// <summary>
    /// Applies to each look that sets no button of its own; here only Welcome does.
    /// </summary>
    public ButtonStyle Button { get; private init; } = ButtonStyle.Confirm;

    /// <summary>A list of ticks beside the contents, for a pack that has little to picture.</summary>
    public IReadOnlyList<string> Perks { get; private init; } = [];

    private static Sprite Word(string text, LetteringStyle style) => Lettering.Word(text, style, 120, arch: 0.14f);

    /// <summary>
    /// All stamp coordinates are in this 800 by 600 space, so a change of size means placing them
    /// again.
    /// </summary>
    private static Sprite Scene(Action<SKCanvas> paint) => Collage.Picture(new Vector2(800, 600), paint, bleed: 12);

    private static void Fan(SKCanvas canvas, Suit suit)
    {
        Rank[] ranks = [Rank.Ten, Rank.Jack, Rank.Queen, Rank.King, Rank.Ace];
        for (int i = 0; i < ranks.Length; i++)
        {
            // The queen, at index 2, stands upright; the others lean in steps of 22 degrees, from
            // -44 for the ten to 44 for the ace.
            float degrees = (i - 2) * 22;
            // The cards lie on a circle of radius 350 around (400, 510). Y is subtracted below
            // because the canvas grows downwards: the queen, pointing straight up, lands at (400,
            // 160).
            var reach = Angles.Direction(90 - degrees) * 350;
            canvas.Stamp(CardArt.Face(suit, ranks[i]), 400 + reach.X, 510 - reach.Y, 190, degrees);
        }
    }
}
