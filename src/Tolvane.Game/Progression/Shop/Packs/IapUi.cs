/*
 * Turns a pack's id into the texts on its tile. A price starts as the localized string from the
 * IapManager, CanonicalizePrice reduces it to one symbol and an amount, and s_DefaultPrice steps
 * in when that leaves nothing. Counts come from the catalog through Sum. Price and Sum both put up
 * with a missing Initializer.Current, falling back to the default price and to 0.
 */
using System.Globalization;

namespace Tolvane.Progression.Shop.Packs;

/// <summary>The counts and price labels on a pack's tile.</summary>
public static class IapUi
{
    internal static readonly IReadOnlyDictionary<string, string> s_DefaultPrice = new Dictionary<string, string>
    {
        [PackIds.Gems1] = "$2.99",
        [PackIds.Gems2] = "$4.99",
        [PackIds.Gems3] = "$9.99",
        [PackIds.Gems4] = "$19.99",
        [PackIds.Gems5] = "$49.99",
        [PackIds.Gems6] = "$99.99",
        [PackIds.OutOfGems1] = "$1.99",
        [PackIds.OutOfGems2] = "$4.99",
        [PackIds.OutOfGems3] = "$5.99",
        [PackIds.WelcomeOffer] = "$2.99",
        [PackIds.RemoveAds] = "$3.99",
        [PackIds.RemoveAdsWithGold] = "$5.99",
        [PackIds.UltraOffer] = "$3.99",
        [PackIds.SpecialOffer] = "$6.99",
    };

    private static readonly (string Code, string Symbol)[] Currencies =
        [("USD", "$"), ("INR", "₹"), ("EUR", "€"), ("GBP", "£"), ("JPY", "¥")];

    /// <summary>
    /// An id that neither the IapManager nor the default table knows gives an empty caption, not an
    /// exception.
    /// </summary>
    public static string Price(string productId) =>
        CanonicalizePrice(Initializer.Current?._IapManager.GetLocalizedPrice(productId)) is { Length: > 0 } localized
            ? localized
            : s_DefaultPrice.GetValueOrDefault(productId, "");

    /// <summary>One symbol and a bare amount: "US$ 4.99" becomes "$4.99", and "₹ 1,299.00" becomes "₹1299".</summary>
    public static string CanonicalizePrice(string? localized)
    {
        if (string.IsNullOrWhiteSpace(localized)) return "";

        string[] sides = [.. localized.Split('.', 2).Select(side => string.Concat(side.Where(char.IsDigit)))];
        // The digits after the first dot stay only if one of them is not zero: "4.50" keeps its
        // fraction, while "1,299.00" has the sides "1299" and "00" and ends as "1299".
        string amount = sides is [var whole, var fraction] && fraction.Any(digit => digit != '0') ? $"{whole}.{fraction}" : sides[0];
        return (ExtractCurrencySymbol(localized) is { Length: > 0 } symbol ? symbol : "$") + amount;
    }

    /// <summary>
    /// Tries a character of the currency category, then a code from Currencies, then the first
    /// character that is no digit, space, comma or dot. "USD 5" has no currency character, so its
    /// code gives "$". When no code matches, Array.Find returns a default tuple whose Symbol is
    /// null, and that lets the chain go on.
    /// </summary>
    public static string ExtractCurrencySymbol(string text) =>
        First(text, c => char.GetUnicodeCategory(c) == UnicodeCategory.CurrencySymbol)
        ?? Array.Find(Currencies, currency => text.Contains(currency.Code, StringComparison.OrdinalIgnoreCase)).Symbol
        ?? First(text, c => !char.IsDigit(c) && !char.IsWhiteSpace(c) && c is not (',' or '.'))
        ?? "";

    public static int Sum(string productId, IapCatalogAsset.RewardType type) =>
        Initializer.Current?._IapManager.Catalog.Sum(productId, type) ?? 0;

    public static string XCount(long count) => $"x{count}";

    private static string? First(string text, Func<char, bool> fits) => text.Where(fits).Select(char.ToString).FirstOrDefault();
}
