/*
 * Sends casings, body pieces and bombs on their way. Each method rolls an end point, arc and spin,
 * takes an object from its pool at the start point and passes the whole flight to SetInfo; the
 * motion itself is left to the object. Single pieces and bursts share ThrowPiece, and the two
 * falling bombs share DropBomb.
 */
namespace Kolmvara.Battle.Scene.Pools;

// Things that fly: spent casings, pieces of the fallen, and the bombs that the wagon calls down.
public sealed partial class ControlPoolsGP
{
    /// <summary>
    /// For casings and single pieces; pieces of a burst each roll their own time, from 0.3 to 1.
    /// </summary>
    private const float FlightSeconds = 0.6f;
    private const float BombHeight = 10;
    private const float BurstReach = 2.5f;

    /// <summary>Throws a casing out behind the shooter.</summary>
    public BulletShell spawnBulletShell(Vector3 posStart, float xGround, float yGround, bool isRight)
    {
        // For a shooter facing right this is -1: with xGround 4 and a roll of 0.5 the casing lands
        // at 3.5. The spin below uses the opposite sign.
        var behind = isRight ? -1 : 1;
        var xEnd = xGround + behind * Rng.Range(0.1f, 1);
        var yEnd = yGround + Rng.Range(-0.4f, 0.4f);
        var arc = Rng.Range(0.2f, 0.4f);
        var spin = -behind * Rng.Range(40, 360);
        var shell = Take(poolBulletShell, posStart);
        shell.SetInfo(posStart, xEnd, yEnd, arc, FlightSeconds, isRight, spin, xGround, yGround);
        return shell;
    }

    /// <summary>Throws one of a unit's pieces along the blow that killed it.</summary>
    public DropItemDie spawnDropItemDie(
        InfoItemDieData infoItemDieData,
        Vector2 directionVang,
        Vector3 posStart,
        float xGround,
        float yGround,
        bool isRight
    )
    {
        // The unit needs at least one piece, since an empty array has no valid index. The top of
        // the range is left out, so the last piece can be picked but not overrun.
        var item = infoItemDieData.arrInfoItem[Rng.Range(0, infoItemDieData.arrInfoItem.Length)];
        var ground = new Vector2(xGround, yGround);
        // X and Y are scaled by separate rolls, so pieces from the same blow spread in angle as
        // well as distance. A blow of (1, 0) lands them 0.5 to 1.3 to the right, with no change in
        // Y.
        var end = ground + directionVang * new Vector2(Rng.Range(0.5f, 1.3f), Rng.Range(0.5f, 1.3f));
        return ThrowPiece(item, posStart, ground, end, Rng.Range(0.1f, 0.4f), FlightSeconds, isRight);
    }

    /// <summary>Scatters all the pieces of a unit that bursts.</summary>
    public void spawnDropAllPartDie(
        InfoItemDieData infoItemDieData,
        Vector2 directionVang,
        Vector3 posStart,
        float xGround,
        float yGround,
        bool isRight
    )
    {
        var ground = new Vector2(xGround, yGround);
        foreach (var item in infoItemDieData.arrInfoItem)
        {
            var arc = Rng.Range(0.6f, 1.5f);
            var end = ground + new Vector2(Rng.Range(-BurstReach, arc), Rng.Range(-BurstReach, BurstReach));
            // Beyond the lane a piece would come to rest in the sky.
            end.Y = Math.Clamp(end.Y, ConfigGP.yMinMap, ConfigGP.yMaxMap);
            // The last roll gives 0 or 1, so each piece faces and spins left or right at even
            // odds, whatever way the unit faced.
            ThrowPiece(item, posStart, ground, end, arc, Rng.Range(0.3f, 1), Rng.Range(0, 2) == 1);
        }
    }

    public void CreateSkillBoom(Vector3 pos) => DropBomb(mBoomSkill, BattlefieldItems.Bomb, pos);

    public void CreateSkillNitro(Vector3 pos) => DropBomb(mNitroSkill, BattlefieldItems.Nitro, pos);

    public void CreateSkillBoomWater(Vector3 pos) =>
        Take(objectPoolBoomWaterSkill, pos).SetInfoData(BattlefieldItems.WaterBomb);

    private DropItemDie ThrowPiece(
        InfoDieItem item,
        Vector3 start,
        Vector2 ground,
        Vector2 end,
        float arc,
        float seconds,
        bool isRight
    )
    {
        // The sign follows the facing, so mirrored pieces turn the opposite way.
        var spin = Rng.Range(60, 720) * (isRight ? 1 : -1);
        var piece = Take(poolDropItemDie, start);
        piece.SetInfo(
            item.Sprite,
            item.hasShadow,
            isRight,
            start,
            end.X,
            end.Y,
            arc,
            seconds,
            spin,
            ground.X,
            ground.Y
        );
        return piece;
    }

    private void DropBomb(SkillBoomItem template, int id, Vector3 pos)
    {
        var bomb = Take(mSkillBoomItemPools, template, Shift(pos, y: BombHeight));
        bomb.SetInfoData(id);
        // Start and end heights must match the spawn point above: a target at Y 1 gives a fall
        // from 11 to 1.
        bomb.SetInfo(pos.Y + BombHeight, pos.Y);
    }
}
