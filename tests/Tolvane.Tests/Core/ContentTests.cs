/*
 * Checks the embedded JSON tables: each resource under Content/ has to be listed in ContentTables
 * and has to load. The reader is tested through Parse, which feeds it literal texts as the daily
 * bonus table; it is lenient about notation but strict about names and values.
 */
using System.Text;

namespace Tolvane.Tests.Core;

public sealed class ContentTests
{
    [Fact]
    public void EveryTableIsListedAndReadsIntoItsType()
    {
        var resources = typeof(Content).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Content/", StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal))
            .Select(name => name["Content/".Length..^".json".Length]);

        // Both sides are sorted, so only the names count. A file without an entry fails as much as
        // an entry without a file.
        Assert.Equal(resources.Order(), ContentTables.All.Select(table => table.Name).Order());
        Content.WarmUp();
    }

    [Theory]
    [InlineData("""{ "OneToSixDayData": [], "SevenDayData": [{ "_Reward": 5, "_RewardType": "Gems" }] }""")]
    [InlineData("""{ "onetosixdaydata": [], /* a note */ "SevenDayData": [{ "_reward": 5, "_rewardType": "Gems", }], }""")]
    public void ATableMayUseCommentsTrailingCommasAndAnyCase(string json)
    {
        var table = Parse(json);

        Assert.Equal(new DayReward(5, RewardType.Gems), Assert.Single(table.SevenDayData));
    }

    [Theory]
    [InlineData("""{ "OneToSixDayData": [], "SevenDayData": [], "Extra": 1 }""")]
    [InlineData("""{ "OneToSixDayData": [] }""")]
    [InlineData("""{ "OneToSixDayData": null, "SevenDayData": [] }""")]
    [InlineData("""{ "OneToSixDayData": [], "SevenDayData": [{ "_Reward": 5, "_RewardType": "Diamonds" }] }""")]
    public void AMisspeltMissingOrUnknownValueIsRefused(string json)
    {
        var error = Assert.Throws<InvalidDataException>(() => Parse(json));

        // The message has to begin with the file's name, so that the error tells which table is
        // wrong.
        Assert.StartsWith("daily-bonus.json: ", error.Message);
    }

    private static DailyBonusTable Parse(string json) =>
        Content.Parse<DailyBonusTable>(new MemoryStream(Encoding.UTF8.GetBytes(json)), "daily-bonus.json");
}
