/*
 * Builds the save tree that the data tests share. Open creates the manager and its saver, hangs
 * the leaves on the two groups, registers both groups with that one saver and only then calls
 * Init. Ids need be unique only within a group, since the stored key starts with the group's id:
 * Level is 0.0 and Team 11.0. Tests spell these keys out, so changing an id breaks them.
 */
namespace Kolmvara.Framework.Tests.Data;

/// <summary>A saved game with one leaf of every kind, in two groups that share a saver.</summary>
public sealed class SampleSave : DataManager
{
    [Serializable]
    public sealed class Gear : IComparable<Gear>, IInventory
    {
        /// <summary>
        /// The JSON carries these field names in lower case; the properties below exist for
        /// IInventory and are not stored.
        /// </summary>
        public int id;
        public int quantity;

        public int Id
        {
            get => id;
            set => id = value;
        }
        public int Quantity
        {
            get => quantity;
            set => quantity = value;
        }

        public int CompareTo(Gear? other) => (id, quantity).CompareTo((other!.id, other.quantity));
    }

    public const string SaverId = "sample";

    public DataGroup Simple { get; } = new(0);
    public DataGroup Compound { get; } = new(11);
    public IntegerData Level { get; } = new(0, 1);
    public FloatData Ratio { get; } = new(1);
    public LongData Score { get; } = new(2);
    public StringData Title { get; } = new(3, "Guest");
    public BoolData Seen { get; } = new(4);
    public DateTimeData When { get; } = new(5);
    public ListData<int> Team { get; } = new(0, [1]);
    public ObjectData<Gear> Weapon { get; } = new(1);
    public InventoryData<Gear> Bag { get; } = new(2);
    public BigNumberData Wealth { get; } = new(3);
    public TimerTask Timer { get; } = new(4);
    public TimeCounterData Counter { get; } = new(5);

    public static string Stored => Preferences.GetString(SaverId);

    public static SampleSave Open(IEncryption? encryption = null)
    {
        var save = SceneObject.Create("Save").Add(new SampleSave());
        // CreateSaver returns null for an id already in use, so Open can run only once between
        // engine restarts.
        var saver = DataSaverContainer.CreateSaver(SaverId, encryption)!;
        foreach (var leaf in new FunData[] { save.Level, save.Ratio, save.Score, save.Title, save.Seen, save.When })
            save.Simple.AddData(leaf);
        foreach (var node in new FunData[] { save.Team, save.Weapon, save.Bag, save.Wealth, save.Timer, save.Counter })
            save.Compound.AddData(node);
        save.AddMainDataGroup(save.Simple, saver);
        save.AddMainDataGroup(save.Compound, saver);
        save.Init();
        return save;
    }
}
