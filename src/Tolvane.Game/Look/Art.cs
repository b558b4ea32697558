using System.Collections.Concurrent;

namespace Tolvane.Look;

/// <summary>The pictures under Assets/Art. Those that many screens share have a member here, and are all square.</summary>
public static class Art
{
    public const int ChestTiers = 5;
    public const int PileSizes = 5;
    private const int AvatarsPerGender = 8;

    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly string[] ChestNames = ["wood", "bronze", "silver", "gold", "royal"];

    public static Sprite Coin => Load("items/coin");
    public static Sprite Gem => Load("items/gem");
    public static Sprite Axe => Load("items/axe");
    public static Sprite Die => Load("items/die");
    public static Sprite Gum => Load("items/gum");
    public static Sprite Star => Load("items/star");
    public static Sprite Trophy => Load("items/trophy");
    public static Sprite Crown => Load("items/crown");
    public static Sprite Gift => Load("items/gift");
    public static Sprite NoAds => Load("items/no-ads");
    public static Sprite Infinity => Load("items/infinity");
    public static Sprite Timer => Load("items/timer");
    public static Sprite Padlock => Load("items/padlock");

    public static Sprite Shop => Load("items/shop");
    public static Sprite House => Load("items/house");
    public static Sprite Calendar => Load("items/calendar");
    public static Sprite Scroll => Load("items/scroll");
    public static Sprite Video => Load("items/video");
    public static Sprite OfferTag => Load("items/offer-tag");
    public static Sprite FruitBasket => Load("items/fruit-basket");
    public static Sprite GumMachine => Load("items/gum-machine");
    public static Sprite DiceBoard => Load("items/dice-board");

    /// <summary>The tutorial's glove, pointing up and to the left.</summary>
    public static Sprite Hand => Load("items/hand");

    /// <summary>
    /// The fingertip of <see cref="Hand"/> as a pivot (0 to 1, y up): with it, the node's position is the spot pointed at.
    /// </summary>
    public static Vector2 HandTip => new(0.18f, 0.93f);

    /// <summary>Portraits that fill their square, to be cut by a frame. The order is stored in profiles, so it must not change.</summary>
    public static IReadOnlyList<Sprite> MaleAvatars { get; } = Avatars("male");

    /// <inheritdoc cref="MaleAvatars"/>
    public static IReadOnlyList<Sprite> FemaleAvatars { get; } = Avatars("female");

    /// <summary>The pictures as a stored avatar index counts them.</summary>
    public static IReadOnlyList<Sprite> AllAvatars { get; } = [.. MaleAvatars, .. FemaleAvatars];

    /// <summary>The picture Assets/Art/<paramref name="path"/>.svg; the same sprite on every call.</summary>
    /// <exception cref="InvalidDataException">There is no such picture.</exception>
    public static Sprite Load(string path) => Cache.GetOrAdd(path, Read);

    /// <summary>Parses every picture, which takes far longer than painting it. Meant for a spare thread while the splash shows.</summary>
    public static void Preload()
    {
        foreach (string resource in typeof(Art).Assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith("Art/", StringComparison.Ordinal) && resource.EndsWith(".svg", StringComparison.Ordinal))
                Load(resource["Art/".Length..^".svg".Length]).ToBitmap(1, 1).Dispose();
        }
    }

    public static Sprite Power(NormalPowerType power) => Load(power switch
    {
        NormalPowerType.Exchange => "powers/exchange",
        NormalPowerType.Joker => "powers/joker",
        NormalPowerType.Magnet => "powers/magnet",
        NormalPowerType.Freeze => "powers/freeze",
        NormalPowerType.StopTurn => "powers/stop-turn",
        NormalPowerType.PickCard => "powers/pick-card",
        _ => throw NoPicture(power),
    });

    public static Sprite Power(SuperPowerType power) => Load(power switch
    {
        SuperPowerType.LayoffBlock => "powers/layoff-block",
        SuperPowerType.UnderCutBlock => "powers/undercut-block",
        SuperPowerType.OpenDeckLock => "powers/open-deck-lock",
        SuperPowerType.BigGin => "powers/big-gin",
        _ => throw NoPicture(power),
    });

    public static Sprite Reward(RewardType reward) => reward switch
    {
        RewardType.Gold => Coin,
        RewardType.Gems => Gem,
        RewardType.Magnet => Power(NormalPowerType.Magnet),
        RewardType.Joker => Power(NormalPowerType.Joker),
        RewardType.Exchange => Power(NormalPowerType.Exchange),
        _ => throw NoPicture(reward),
    };

    /// <summary>A chest from wood (0) to royal (4, and anything above). Open and closed, its body stands in the same place.</summary>
    public static Sprite Chest(int tier, bool open = false) =>
        Load($"chests/{ChestNames[Math.Clamp(tier, 0, ChestTiers - 1)]}{(open ? "-open" : "")}");

    /// <summary>Gold, from a few coins (0) to a hoard (4, and anything above).</summary>
    public static Sprite GoldPile(int size) => Pile("gold", size);

    /// <summary>Gems, from a pair (0) to a cartload (4, and anything above).</summary>
    public static Sprite GemPile(int size) => Pile("gems", size);

    private static Sprite Pile(string kind, int size) => Load($"items/{kind}-{Math.Clamp(size + 1, 1, PileSizes)}");

    private static Sprite[] Avatars(string gender) => [.. Enumerable.Range(1, AvatarsPerGender).Select(n => Load($"avatars/{gender}-{n}"))];

    private static ArgumentOutOfRangeException NoPicture(Enum value) =>
        new(nameof(value), $"{value.GetType().Name}.{value} has no picture.");

    private static Sprite Read(string path)
    {
        string resource = $"Art/{path}.svg";
        using Stream stream = typeof(Art).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"{resource} is missing.");
        using var reader = new StreamReader(stream);
        return Sprite.FromSvg(reader.ReadToEnd());
    }
}
