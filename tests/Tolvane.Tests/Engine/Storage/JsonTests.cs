namespace Tolvane.Tests.Engine.Storage;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""{"Count":"many","Name":"kept","Inner":{"Level":4}}""", 0, "kept", 4, "Count")]
    [InlineData("""{"Count":3,"Inner":{"Level":1.5,"Items":[7]},"Name":"kept"}""", 3, "kept", 1, "Inner.Level")]
    [InlineData("""{"Count":3,"Inner":{"Items":[7,"x"],"Level":4},"Unknown":{}}""", 3, "start", 4, "Inner.Items")]
    [InlineData("""{"Count":null,"Inner":5,"Name":"kept"}""", 0, "kept", 1, "Count, Inner")]
    [InlineData("""{"Count":99999999999,"Name":7,"Inner":{"Level":"2","Items":null}}""", 0, "start", 1, "Count, Name, Inner.Level")]
    public void AFieldThatCannotBeReadKeepsItsInitialValueAndIsNamed(string text, int count, string name, int level, string unreadable)
    {
        Assert.Throws<System.Text.Json.JsonException>(() => Json.Parse<Outer>(text));

        var record = Json.ParseLeniently<Outer>(text, out List<string> lost);

        Assert.NotNull(record);
        Assert.Equal((count, name, level), (record.Count, record.Name, record.Inner.Level));
        Assert.Equal(text.Contains("[7]") ? [7] : [], record.Inner.Items);
        Assert.Equal(unreadable, string.Join(", ", lost));
    }

    [Theory]
    [InlineData("""{"Count":3""")]
    [InlineData("""{"Count";3}""")]
    [InlineData("42")]
    [InlineData("null")]
    [InlineData("[{}]")]
    [InlineData("")]
    public void TextThatIsNoJsonObjectCannotBeReadAtAll(string text) => Assert.Null(Json.ParseLeniently<Outer>(text, out _));

    private sealed class Outer
    {
        public int Count = 0;
        public string Name = "start";
        public Inner Inner = new();
    }

    private sealed class Inner
    {
        public int Level = 1;
        public List<int> Items = [];
    }
}
