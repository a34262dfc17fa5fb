/*
 * Checks the text that Json writes and how much it forgives when reading. Record covers the kinds
 * of field concerned, and its initial values matter, since a value of the wrong shape leaves them
 * in place. Typed reading and the looser ReadTree are tested separately.
 */
using System.Text.Json;

namespace Zandrofex.Tests.Platform;

public sealed class JsonTests
{
    [Fact]
    public void RecordsRoundTripAsCompactTextInDeclaredOrder() => Fresh.Run(() =>
    {
        var record = new Record { name = "金\"", ticks = long.MaxValue, amounts = [2f, 0.1f, float.PositiveInfinity], map = { ["b"] = 1, ["a"] = 2 } };
        // Inherited fields come first, map entries keep their order of insertion, an infinite
        // float becomes a string, and neither the date nor the null child is written.
        const string Text = """{"code":2200,"name":"金\"","ticks":9223372036854775807,"amounts":[2.0,0.1,"Infinity"],"map":{"b":1,"a":2},"day":1}""";

        Assert.Equal(Text, Json.Write(record));
        Assert.Equal(Text, Json.Write(Json.Read<Record>(Text)));
    });

    [Fact]
    public void WrongShapesAreForgivenButTextThatIsNotJsonIsNot() => Fresh.Run(() =>
    {
        var record = Json.Read<Record>("""{"code":99999999999,"name":null,"ticks":"12","amounts":{},"map":[1],"child":5,"unknown":1}""")!;
        // Code overflows an int and stays 2200, the null name stays "start", and the quoted ticks
        // are still read as 12.
        Assert.Equal(Json.Write(new Record { ticks = 12 }), Json.Write(record));
        // Unsuitable elements become 0 instead of being dropped, so the others keep their index.
        Assert.Equal([0, 7, 0], Json.Read<List<int>>("""[{"value":5},7,null]"""));
        Assert.Null(Json.Read<Record>("[1]"));
        Assert.Null(Json.Read<Record>(""));

        Assert.ThrowsAny<JsonException>(() => Json.Read<Record>("""{"code":"""));
        // The escape is half of a surrogate pair, which is no valid text on its own.
        Assert.False(Json.TryRead<Record>("""{"name":"\ud800"}""", out _));
    });

    [Fact]
    public void TreesReadZeroForAnythingButAWholeNumber() => Fresh.Run(() =>
    {
        var tree = Json.ReadTree("""{"a":3,"b":"4","c":1.5,"d":[1]}""");
        // The key "e" is absent, so AsInt must also accept a missing member.
        Assert.Equal([3, 4, 0, 0, 0], "abcde".Select(key => tree.Member($"{key}").AsInt()));
        Assert.Null(tree.Member("a").Member("deeper"));
        Assert.Null(Json.ReadTree("<html>"));
    });

    private class Reply
    {
        public int code = 2200;
    }

    private sealed class Record : Reply
    {
        public string name = "start";
        public DateTime date = DateTime.MaxValue;
        public long ticks;
        public float[] amounts = [];
        public Dictionary<string, int> map = [];
        public Record? child = null;
        public DayOfWeek day = DayOfWeek.Monday;
    }
}
