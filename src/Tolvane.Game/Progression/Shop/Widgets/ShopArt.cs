/*
 * Supplies pictures for the shop's goods, some loaded by name and others drawn from smaller
 * pictures. The two collages are made once and kept in static members.
 */
namespace Tolvane.Progression.Shop.Widgets;

/// <summary>The pictures of the shop's goods.</summary>
public static class ShopArt
{
    private static readonly Sprite GemHoard = Collage.Picture(new Vector2(256), canvas =>
    {
        canvas.Stamp(Art.Chest(4, open: true), 128, 116, 230);
        canvas.Stamp(Art.GemPile(1), 56, 196, 112);
        canvas.Stamp(Art.GemPile(1), 200, 196, 112);
    });

    public static Sprite Cube => Art.Load("shop/cube");

    public static Sprite Energy => Art.Load("shop/energy");

    /// <summary>The four super powers, two by two.</summary>
    public static Sprite AllPowers { get; } = Collage.Picture(new Vector2(256), canvas =>
    {
        // Index 0 to 3 fills the rows from left to right: index 2 is stamped at (64, 192) and
        // index 3 at (192, 192).
        foreach (var power in PowerCatalog.Super) canvas.Stamp(power.Picture, 64 + power.Index % 2 * 128, 64 + power.Index / 2 * 128, 128);
    });

    /// <summary>
    /// Tiers from Art.PileSizes upwards have no pile of their own and share the chest.
    /// </summary>
    public static Sprite GemPack(int tier) => tier < Art.PileSizes ? Art.GemPile(tier) : GemHoard;
}
