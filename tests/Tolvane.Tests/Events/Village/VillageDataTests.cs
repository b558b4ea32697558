/*
 * Checks the village tables themselves, without running a game: the cost of each village against
 * its win reward, and the drawings of backdrops and upgrades. Prices are turned into a number of
 * wins so that villages with different rewards can be compared. Pictures are rendered to small
 * bitmaps and compared pixel by pixel, which catches gaps and levels that look alike.
 */
namespace Tolvane.Tests.Events.Village;

public class VillageDataTests
{
    private static IReadOnlyList<AllVillageData> Villages => VillageData.allVillageDatas;

    [Fact]
    public void TheFirstVillageTakesADozenWinsAndEachLaterOneLonger()
    {
        // The price in an entry buys the step to the next level, so the last entry is skipped:
        // nothing follows it.
        double[] wins = [.. Villages.Select(village => (double)Prices(village).Sum() / village.winCoinReward)];

        // The tutorial's 500 gold has to buy something, and must not finish the village.
        Assert.InRange(Villages[0].villageUpGradeObjectData.Min(item => item._objectPriceAndSprite[0].price), 1, 500);
        Assert.InRange(wins[0], 11, 13);
        // Comparing with the sorted copy allows equal neighbours but no later village that takes
        // fewer wins.
        Assert.Equal(wins.Order(), wins);

        static IEnumerable<int> Prices(AllVillageData village) =>
            village.villageUpGradeObjectData.SelectMany(item => item._objectPriceAndSprite.SkipLast(1)).Select(level => level.price);
    }

    [Fact]
    public void EveryBackdropCoversTheScreenAndEveryUpgradeShows() => Assert.All(Villages, village =>
    {
        using var backdrop = village.villageBackGrouund.ToBitmap(54, 96);
        // One pixel that isn't fully opaque is enough to fail, as something behind the backdrop
        // would show through.
        Assert.All(backdrop.Pixels, pixel => Assert.Equal(255, pixel.Alpha));

        foreach (var item in village.villageUpGradeObjectData)
        {
            Assert.True(Rect.Around(Vector2.Zero, new Vector2(700, 900)).Contains(item.Plot.Value), $"{item.objectName} is off the green.");
            var pictures = item._objectPriceAndSprite.Select(level =>
            {
                using var bitmap = level.sprite.ToBitmap(44, 50);
                return bitmap.Pixels;
            }).ToList();

            for (int level = 1; level < pictures.Count; level++)
            {
                // Pixels at the same place are compared, and more than 100 of the 44 × 50 = 2200
                // must differ for an upgrade to count as visible.
                int changed = pictures[level].Zip(pictures[level - 1]).Count(pair => pair.First != pair.Second);
                Assert.True(changed > 100, $"Level {level} of the {item.objectName} changes only {changed} pixels.");
            }
        }
    });
}
