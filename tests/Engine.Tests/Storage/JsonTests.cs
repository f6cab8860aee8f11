/*
 * Checks the two JSON readers and the record writer. RecordJson and Resources.Record are strict
 * about malformed content and name the place of the error, while LooseJson answers with defaults
 * wherever a reply is not as expected. The nested classes at the end are the sample record, with
 * an inherited field, nullable members and a computed property.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// The inherited id comes first with its initial 7, null members are written as empty values,
    /// and the property Twice is left out.
    /// </summary>
    private const string Blank = """{"id":7,"name":"","place":{"x":0,"y":0,"z":0},"waves":[],"drop":{"rates":[]}}""";

    [Fact]
    public void Records_are_their_fields_in_order_and_never_hold_null()
    {
        Assert.Equal(Blank, RecordJson.Write(new Stage()));

        var read = RecordJson.Read<Stage>("""{"name":null,"unknown":1,"waves":[{}]}""");

        Assert.Equal((7, ""), (read.id, read.name));
        Assert.Empty(read.drop!.rates!);
        Assert.Empty(read.waves![0].rates!);
    }

    [Theory]
    [InlineData("{\n\"id\": \"x\"}", "line 2")]
    [InlineData("{\"waves\":[null]}", "null item")]
    [InlineData("null", "null")]
    [InlineData("{\"id\":", "line 1")]
    public void A_malformed_content_file_is_named_with_the_place(string text, string place)
    {
        using var driver = new Driver();
        Resources.ProvideText("Maps/one", text);

        var error = Assert.Throws<ContentException>(() => Resources.Record<Stage>("Maps/one"));

        Assert.StartsWith("Maps/one.json", error.Message);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void Replies_from_outside_read_as_defaults_wherever_they_are_wrong()
    {
        var reply = LooseJson.Parse("""{"rows":[{"n":12,"s":"34"}],"big":1e99}""");

        // A number indexes an object by position too: reply[0] is "rows" and the next [0] its
        // first item. The number 12 reads as text and the text "34" as a number.
        Assert.Equal(("12", 34), (reply[0][0]["n"].AsText(), reply["rows"][0]["s"].AsInt()));
        // A name asked of an array, and 1e99, which no int can hold, both give the fallback of -1.
        Assert.Equal((-1, -1), (reply["rows"]["n"].AsInt(-1), reply["big"].AsInt(-1)));
        Assert.All(["", "<html>", "[\"\\ud800\"]"], text => Assert.False(LooseJson.Parse(text).Exists));
    }

    private class Numbered
    {
        public int id = 7;
    }

    private sealed class Stage : Numbered
    {
        public string? name = null;
        public Vector3 place = default;
        public List<Drop>? waves = null;
        public Drop? drop = null;

        public int Twice => id * 2;
    }

    private sealed class Drop
    {
        public float[]? rates = null;
    }
}
