/*
 * Checks the embedded pictures by drawing each one, and the lookups in Art by comparing the
 * sprites they hand out for powers, chests and piles.
 */
namespace Tolvane.Tests.Look;

public class ArtTests
{
    [Fact]
    public void EveryEmbeddedPictureDrawsSomething()
    {
        // Cuts a resource name down to the path that Art.Load takes: "Art/items/x.svg" becomes
        // "items/x".
        string[] paths =
        [
            .. typeof(Art).Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith("Art/", StringComparison.Ordinal))
                .Select(name => name["Art/".Length..^".svg".Length]),
        ];

        // Assert.All passes on an empty list, so without this line a build that embeds no pictures
        // would go unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            using var bitmap = Art.Load(path).ToBitmap(48, 48);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"{path} is blank.");
        });
    }

    [Fact]
    public void EveryPowerChestAndPileHasItsOwnPicture()
    {
        Sprite[] pictures =
        [
            .. Enum.GetValues<NormalPowerType>().Except([NormalPowerType.None]).Select(Art.Power),
            .. Enum.GetValues<SuperPowerType>().Except([SuperPowerType.None]).Select(Art.Power),
            .. Enumerable.Range(0, Art.ChestTiers).SelectMany(tier => new[] { Art.Chest(tier), Art.Chest(tier, open: true) }),
            .. Enumerable.Range(0, Art.PileSizes).SelectMany(size => new[] { Art.GoldPile(size), Art.GemPile(size) }),
        ];

        Assert.Distinct(pictures);
        // A size past the last gives the largest pile, while an unknown path throws instead of
        // giving a blank picture.
        Assert.Same(Art.GoldPile(Art.PileSizes - 1), Art.GoldPile(99));
        Assert.Throws<InvalidDataException>(() => Art.Load("items/nothing"));
    }
}
