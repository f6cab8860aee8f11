using System.Globalization;

namespace Utilities.Demo.Data;

/// <summary>A group inside a group: one saved leaf of each simple kind.</summary>
public class DemoGroup2 : DataGroup
{
    private const int Draws = 100;
    private const int TrueAbove = 50;

    public IntegerData intergerdata;
    public FloatData floatData;
    public LongData longData;
    public StringData stringData;
    public BoolData boolData;
    public DateTimeData dateTimeData;

    public DemoGroup2(int pId)
        : base(pId)
    {
        intergerdata = AddData(new IntegerData(0));
        floatData = AddData(new FloatData(1));
        longData = AddData(new LongData(2));
        stringData = AddData(new StringData(3));
        boolData = AddData(new BoolData(4));
        dateTimeData = AddData(new DateTimeData(5));
    }

    /// <summary>Gives each leaf a value from its own draw of 0 to 99.</summary>
    public void RandomizeLeaves()
    {
        intergerdata.Value = Rng.Range(0, Draws);
        floatData.Value = Rng.Range(0, Draws) * 100;
        longData.Value = Rng.Range(0, Draws) * 10000L;
        stringData.Value = Rng.Range(0, Draws).ToString(CultureInfo.InvariantCulture) + "asd";
        boolData.Value = Rng.Range(0, Draws) > TrueAbove;
        dateTimeData.Value = Device.LocalNow;
    }
}
