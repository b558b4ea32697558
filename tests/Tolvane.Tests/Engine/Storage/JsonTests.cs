/*
 * Checks how JSON text becomes a record when some of its fields are damaged. Strict reading of
 * stored text refuses the whole text, while lenient reading keeps what it can, takes a damaged
 * field from an older text if that reads, and otherwise leaves the initial value. Each lost field
 * is listed by its dotted path, with a flag for whether the older text supplied it. The private
 * records at the end give the tests their initial values and ranges.
 */
namespace Tolvane.Tests.Engine.Storage;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""{"Count":"many","Name":"kept","Inner":{"Level":4}}""", 0, "kept", 4, "Count")]
    [InlineData("""{"Count":3,"Inner":{"Level":1.5,"Items":[7]},"Name":"kept"}""", 3, "kept", 1, "Inner.Level")]
    [InlineData("""{"Count":3,"Inner":{"Items":[7,"x"],"Level":4},"Unknown":{}}""", 3, "start", 4, "Inner.Items")]
    [InlineData("""{"Count":null,"Inner":5,"Name":"kept"}""", 0, "kept", 1, "Count, Inner")]
    [InlineData("""{"Count":99999999999,"Name":7,"Inner":{"Level":"2","Items":null}}""", 0, "start", 1,
        "Count, Name, Inner.Level, Inner.Items")]
    [InlineData("""{"Name":null,"Inner":null}""", 0, "start", 1, "Name, Inner")]
    public void AFieldThatCannotBeReadKeepsItsInitialValueAndIsNamed(string text, int count, string name, int level, string unreadable)
    {
        Assert.False(Json.TryParseStored(text, out Outer? _));

        var record = Json.ParseLeniently<Outer>(text, null, out var lost);

        Assert.NotNull(record);
        Assert.Equal((count, name, level), (record.Count, record.Name, record.Inner.Level));
        // A bad Level leaves its sibling list [7] intact, but one bad item in [7,"x"] loses the
        // whole list, reported as Inner.Items without an index.
        Assert.Equal(text.Contains("[7]") ? [7] : [], record.Inner.Items);
        Assert.Equal(unreadable, string.Join(", ", lost.Select(field => field.Path)));
        Assert.DoesNotContain(lost, field => field.FromFallback);
    }

    /// <summary>
    /// Fallback goes field by field. In the second case Level [] takes the older 3, while in the
    /// fifth the older Inner is itself unreadable, so Level stays 1. An older text cut short
    /// supplies nothing and causes no failure.
    /// </summary>
    [Theory]
    [InlineData("""{"Count":"many","Name":"new"}""", """{"Count":5,"Name":"old"}""", 5, "new", 1, "Count+")]
    [InlineData("""{"Count":null,"Inner":{"Level":[],"Items":[8]}}""", """{"Count":5,"Inner":{"Level":3}}""", 5, "start", 3,
        "Count+ Inner.Level+")]
    [InlineData("""{"Count":3,"Inner":7}""", """{"Inner":{"Level":2,"Items":[7]}}""", 3, "start", 2, "Inner+")]
    [InlineData("""{"Count":"many","Name":null}""", """{"Count":"five"}""", 0, "start", 1, "Count Name")]
    [InlineData("""{"Count":"many","Inner":{"Level":null}}""", """{"Count":5,"Inner":"x"}""", 5, "start", 1, "Count+ Inner.Level")]
    [InlineData("""{"Count":"many"}""", """{"Count":5""", 0, "start", 1, "Count")]
    public void AFieldThatCannotBeReadTakesTheOlderTextsValueWhenThatReads(
        string text, string older, int count, string name, int level, string unreadable)
    {
        var record = Json.ParseLeniently<Outer>(text, older, out var lost);

        Assert.NotNull(record);
        Assert.Equal((count, name, level), (record.Count, record.Name, record.Inner.Level));
        Assert.Equal(unreadable, string.Join(" ", lost.Select(field => field.Path + (field.FromFallback ? "+" : ""))));
    }

    [Fact]
    public void ANullSentByOthersKeepsTheInitialValueButANullStoredByUsIsDamage()
    {
        const string text = """{"Count":2,"Name":null,"Inner":null}""";

        var sent = Json.Parse<Outer>(text);
        Assert.Equal((2, "start", 1), (sent.Count, sent.Name, sent.Inner.Level));
        Assert.False(Json.TryParseStored(text, out Outer? _));
        // A missing field, unlike a null one, is not damage: Name is absent here and keeps its
        // initial value.
        Assert.True(Json.TryParseStored("""{"Count":2}""", out Outer? stored));
        Assert.Equal((2, "start"), (stored.Count, stored.Name));
    }

    /// <summary>
    /// 1e39 is beyond the largest float, about 3.4e38, and 9 is no DayOfWeek, which ends at 6. Only
    /// the damaged field is taken from the older text: where Count is merely absent it stays 0, not
    /// 7.
    /// </summary>
    [Theory]
    [InlineData("""{"Volume":1e39}""", 0.25f, 0, new int[0])]
    [InlineData("""{"Volume":-1e39}""", 0.25f, 0, new int[0])]
    [InlineData("""{"Volume":1.5}""", 0.25f, 0, new int[0])]
    [InlineData("""{"Volume":1,"Count":-1}""", 1f, 7, new int[0])]
    [InlineData("""{"Count":101}""", 0.5f, 7, new int[0])]
    [InlineData("""{"Inner":{"Days":[1,9]}}""", 0.5f, 0, new[] { 2 })]
    public void ANumberThatItsFieldCannotHoldIsDamage(string text, float volume, int count, int[] days)
    {
        Assert.False(Json.TryParseStored(text, out Outer? _));

        var record = Json.ParseLeniently<Outer>(text, """{"Volume":0.25,"Count":7,"Inner":{"Days":[2]}}""", out var lost);

        Assert.NotNull(record);
        Assert.Equal((volume, count), (record.Volume, record.Count));
        Assert.Equal(days, record.Inner.Days.Select(day => (int)day));
        Assert.True(Assert.Single(lost).FromFallback);
        // The repaired record must pass the strict reading that refused its source, or saving it
        // would store damage again.
        Assert.True(Json.TryParseStored(Json.Serialize(record), out Outer? _));
    }

    /// <summary>
    /// The older text can mend fields but not stand in for the whole: even with a readable "{}" the
    /// result is null.
    /// </summary>
    [Theory]
    [InlineData("""{"Count":3""")]
    [InlineData("""{"Count";3}""")]
    [InlineData("42")]
    [InlineData("null")]
    [InlineData("[{}]")]
    [InlineData("")]
    public void TextThatIsNoJsonObjectCannotBeReadAtAll(string text) => Assert.Null(Json.ParseLeniently<Outer>(text, "{}", out _));

    private sealed class Outer
    {
        [Within(0, 100)]
        public int Count = 0;
        /// <summary>
        /// Name, Level and Volume start away from null and zero, so a test can tell a kept initial
        /// value from a type's default.
        /// </summary>
        public string Name = "start";
        public Inner Inner = new();
        [Within(0, 1)]
        public float Volume = 0.5f;
    }

    private sealed class Inner
    {
        public int Level = 1;
        public List<int> Items = [];
        public List<DayOfWeek> Days = [];
    }
}
