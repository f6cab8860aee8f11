/*
 * Sums up the course of a battle in one string for comparison. Each fixed step folds the exact
 * bits of the values into the state in list order, so a change of order alone can alter the hash.
 */
namespace Kolmvara.Playtest.Battle;

/// <summary>A running hash (FNV-1a) of every unit's position and hit points on every tick.</summary>
public sealed class BattleFingerprint : Component
{
    private const ulong Prime = 0x100000001b3;

    private ulong state = 0xcbf29ce484222325;

    public string Hash => $"{state:x16}";

    protected override void OnFixedStep()
    {
        foreach (var brain in MainGamePlay.Instance.listBrainUnit)
        {
            var unit = brain.baseUnit;
            Mix(BitConverter.SingleToInt32Bits(unit.baseUnitData.position.X));
            Mix(BitConverter.SingleToInt32Bits(unit.baseUnitData.position.Y));
            Mix(unit.unitHpData.hp);
        }
    }

    private void Mix(int value)
    {
        // Lowest byte first: 0x0102 goes in as 02, 01, 00, 00.
        for (var shift = 0; shift < 32; shift += 8)
            state = (state ^ (byte)(value >> shift)) * Prime;
    }
}
