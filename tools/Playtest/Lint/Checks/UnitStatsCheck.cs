/*
 * Checks the numbers in each unit's stats file and the references between its attacks, guns,
 * skills, deaths and summons. Run settles the id first, then sends each attack and skill to its
 * own method, and the body only for ids up to LastUnitId. Attacks are referred to by numbers that
 * start at 1, while indexAttack and arrIndexEventAttack hold positions from 0; RequireAttack takes
 * the former. Null arrays mostly count as empty.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Every unit kind can be built, and its attacks, guns, skills and deaths refer to things that exist.</summary>
public sealed class UnitStatsCheck : ILintCheck
{
    private const string BurstPieces = "Datas/ItemDieInfo/PartDieExplosion";

    // A skill whose cooldown is this is cast once in a battle.
    private const float CastOnce = -1;

    // Higher ids are the vehicle's dragged skills, which have stats but no body.
    private const int LastUnitId = 9999;

    public void Run(LintReport report)
    {
        foreach (var path in Resources.List("Datas/DataInfoUnit"))
        {
            var at = report.In(path);
            var stats = Resources.Require<SetInfoUnitScriptable>(path).infoUnit;
            // The later checks build paths from the id, so with a wrong one they would test
            // another unit's files. Such a file gets this one fault and no more.
            if (!at["id"].Require(path == ManagerInfoUnit.strSrc + stats.id, "differs from the file's name"))
                continue;

            foreach (var (index, attack) in (stats.arrInfoAttackUnit ?? []).Index())
                CheckAttack(at["arrInfoAttackUnit"][index], index, attack, stats);
            foreach (var (index, skill) in (stats.arrInfoSkillUnit ?? []).Index())
                CheckSkill(at["arrInfoSkillUnit"][index], skill, stats);
            if (stats.id <= LastUnitId)
                CheckBody(at, stats);
            foreach (var (field, speed) in Speeds(stats))
                at[field].Require(speed >= 0, "a negative speed runs the clock or the walk backwards");
        }
    }

    /// <summary>
    /// Pairs each speed with its field name, so that a fault is reported at the right field. Zero
    /// is accepted.
    /// </summary>
    private static (string, float)[] Speeds(InfoUnit stats) =>
        [
            ("speedMin", stats.speedMin),
            ("speedMax", stats.speedMax),
            ("speedFirst", stats.speedFirst),
            ("speedAttack", stats.speedAttack),
            ("speedAttackRange", stats.speedAttackRange),
        ];

    private static void CheckBody(Place at, InfoUnit stats)
    {
        at["body"].RequireTemplate(UnitTemplate.PathPrefix + stats.id);
        at.RequireFile(ControlPlanAI.strDataActionUse + stats.id);
        at["hp"].Require(stats.hp > 0, "must be at least 1");
        at["typeVatThe"].Require(stats.typeVatThe != VATTHE_Unknow, "without a body kind nothing can hurt the unit");
        at["zObjectSize"].Require(stats.zObjectSize > 0, "the body needs a depth");
        at["timeStepMove"].Require(stats.timeStepMove > 0, "0 raises dust on every tick");

        var deaths = stats.arrTypeDie ?? [];
        // With one death kind or none there is nothing to weigh. Three kinds with a null
        // arrRateTypeDie fail, since 3 never equals null.
        at["arrRateTypeDie"]
            .Require(
                deaths.Length < 2 || deaths.Length == stats.arrRateTypeDie?.Length,
                "needs one weight for each death kind"
            );
        if (deaths.Contains(TYPE_DIE_EXPLOSION_BROKEN))
        {
            var pieces = at.RequireAsset<InfoItemDieScriptable>(BurstPieces)?.allInfoItemDie.GetInfoItemDie(stats.id);
            at["arrTypeDie"].Require(pieces != null, $"a unit that bursts needs a row in {BurstPieces}");
        }
    }

    private static void CheckAttack(Place at, int index, InfoAttackUnit attack, InfoUnit stats)
    {
        at["indexAttack"].Require(attack.indexAttack == index, $"must be its position, {index}");
        at["damRateAttack"].Require(attack.damRateAttack > 0, "at 0 every hit does 1");
        // Two null arrays count as equal and pass, but a null against an empty one does not.
        at["timeForeAttack"]
            .Require(
                attack.timeForeAttack?.Length == attack.distanceForeAttack?.Length,
                "needs one time for each lunge"
            );
        RequireAttack(at["indexAttackExplosion"], attack.indexAttackExplosion, stats);
        // These are positions from 0, so 1 is added to get the attack's number: position 0 is
        // attack 1.
        foreach (var position in attack.arrIndexEventAttack ?? [])
            RequireAttack(at["arrIndexEventAttack"], position + 1, stats);

        // The order matters: 0 means no lingering attack, and RequireAttack must have confirmed
        // the number before it is used as an index below.
        if (attack.indexAttackDPS > 0 && RequireAttack(at["indexAttackDPS"], attack.indexAttackDPS, stats))
        {
            var lingering = stats.arrInfoAttackUnit![attack.indexAttackDPS - 1];
            at["indexAttackDPS"]
                .Require(lingering.indexAttackDPS == 0, "the lingering attack would renew itself for ever");
        }
        if (attack.idGun > 0)
        {
            // One gun must meet both demands: the attack's id, and as many bullets as its clip
            // holds.
            var isLoaded = (stats.guns ?? []).Any(gun => gun.id == attack.idGun && gun.indexBullet == gun.clipSize);
            at["idGun"].Require(isLoaded, "must be among the unit's guns, with a full magazine");
        }
    }

    private static void CheckSkill(Place at, InfoSkillUnit skill, InfoUnit stats)
    {
        RequireAttack(at["idAttack"], skill.idAttack, stats);
        at["countDown"]
            .Require(
                skill.countDown >= 0 || skill.countDown == CastOnce,
                $"must not be negative, but for {CastOnce}, which casts the skill once"
            );
        foreach (var number in skill.idAtkItem ?? [])
            RequireAttack(at["idAtkItem"], number, stats);
        foreach (var (index, move) in (skill.typeItemMove ?? []).Index())
        {
            // Times are matched to items by position. A timeMoveItem that is null or too short
            // reads as no time and fails.
            if (move == TYPE_ITEM_MOVE_TO_TARGET)
                at["timeMoveItem"]
                    [index]
                    .Require(skill.timeMoveItem?.ElementAtOrDefault(index) > 0, "a throw needs a flight time");
        }
        foreach (var summon in skill.idUnit ?? [])
            at["idUnit"].RequireFile(ManagerInfoUnit.strSrc + summon);
    }

    /// <summary>
    /// Only the upper end is tested: with two attacks, 2 passes and 3 fails, while 0 passes and so
    /// can stand for no attack.
    /// </summary>
    private static bool RequireAttack(Place at, int number, InfoUnit stats) =>
        at.Require(number <= (stats.arrInfoAttackUnit?.Length ?? 0), "the unit has no such attack");
}
