/*
 * Pins down how an attribute's value follows from its level, for the record read from JSON and for
 * the BaseAttribute built from it, and how a collection looks values up, sums them and falls back.
 */
namespace Kolmvara.Framework.Tests.Attributes;

public sealed class AttributeTests
{
    /// <summary>
    /// The value is 10 + 2 * (level - unlock), with an unlock of 0 counting as 1, and 0 below the
    /// unlock level. At level 5 the increase is 8; a max of 5 cuts it to 5, while 0 or -1 sets no
    /// cap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0, 5, 18)]
    [InlineData(3, 0, 2, 0)]
    [InlineData(3, 0, 4, 12)]
    [InlineData(0, 5, 5, 15)]
    [InlineData(0, -1, 5, 18)]
    public void A_value_grows_from_its_unlock_level_and_the_cap_limits_the_increase(
        int unlock,
        float max,
        int level,
        float expected
    )
    {
        var stored = new AttributeParse
        {
            value = 10,
            increase = 2,
            unlock = unlock,
            max = max,
        };

        Assert.Equal((expected, expected), (stored.GetValue(level), new BaseAttribute(stored).GetValue(level)));
    }

    [Fact]
    public void Descriptions_show_the_next_level_and_halves_round_to_even()
    {
        Assert.Equal("10 (+2.5)", new BaseAttribute(1, 10, 0, 2.5f).GetDescription(1, 2));
        Assert.Equal("10", new BaseAttribute(1, 10).GetDescription(1, 2));
        Assert.Equal(
            "10 (<color=#299110>+-1</color>)",
            new AttributeParse { value = 10, increase = -1 }.GetDescription(1, 2)
        );
        // 1 + 0.5 * 3 is 2.5, which rounds to 2.
        Assert.Equal(2, new BaseAttribute(1, 1, 0, 0.5f).GetIntValue(4));
    }

    [Fact]
    public void A_collection_read_from_a_file_finds_the_first_of_an_id_and_sums_them_all()
    {
        var table = RecordJson.Read<AttributesCollection<AttributeParse>>(
            """{"Attributes":[{"id":1,"value":2,"increase":1},{"id":1,"value":5},{"id":2,"values":[7,8]}]}"""
        );

        Assert.Equal((2, 4, -1), (table.GetAttValue(1, -1), table.GetAttValue(1, 3, -1), table.GetAttIntValue(9, -1)));
        // At level 3 the first record gives 2 + 1 * 2 and the second stays at 5.
        Assert.Equal(9, table.AssembleAtts(3)[1]);
        Assert.Equal(8, table.GetAtt(2)!.GetValue(1, pValueIndex: 1));
    }
}
