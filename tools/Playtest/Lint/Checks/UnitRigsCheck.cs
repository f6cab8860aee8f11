/*
 * Checks that the animation data of each unit kind holds what the code will ask of it by name. For
 * each unit file, Run first checks the items of its skills, whatever the body is. Only a kind with
 * a rig and a plan file goes on to the clips, attack plans, effect cues, skill events and menu
 * needs. RequireClip and RequireEvents do the final lookups, and faults gather in the report while
 * the loop carries on.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Every kind's rig has the clips, events and skins that its plans, its skills and the menus ask for.</summary>
public sealed class UnitRigsCheck : ILintCheck
{
    private const int ClipsOfAKind = 3;

    private static readonly string[] BodyClips = ["idle1", "run", "hit", "die", "die2"];
    private static readonly string[] HeroSkins = ["skin1", "skin2", "skin3"];

    /// <summary>The skills that do their work at the "skill" events of their clip.</summary>
    private static readonly int[] SkillsWithEvents =
    [
        IDSKILL_TOUCH_REGEN_HP,
        IDSKILL_DIE_EXPLOSION,
        IDSKILL_TAUNT,
        IDSKILL_ATTACK,
        IDSKILL_SUMMON_NEAR,
        IDSKILL_WIND_ALL_ENEMY,
        IDSKILL_ACTIVE_ATTACK_TU_TAT,
        IDSKILL_ATTACK_SKILL_TU_TAT,
    ];

    public void Run(LintReport report)
    {
        // The roster and the pools are built once and serve every unit in the loop.
        var roster = Tables.Units();
        var pools = ControlPoolsLayout.Build();
        foreach (var path in Resources.List("Datas/DataInfoUnit"))
        {
            var stats = Resources.Require<SetInfoUnitScriptable>(path).infoUnit;
            var skills = (stats.arrInfoSkillUnit ?? []).Index().ToList();
            foreach (var (index, skill) in skills)
                CheckItems(report.In(path)["arrInfoSkillUnit"][index]["typeItem"], skill, stats.id, pools);

            var body = UnitBody.Of(stats.id);
            // A missing plan file is not reported here; UnitStatsCheck demands it of the kinds
            // that need a body.
            if (
                body.visual != "rig"
                || Resources.Load<SetInfoPlanUnitScriptable>(ControlPlanAI.strDataActionUse + stats.id) is not { } plans
            )
                continue;

            var at = report.In(path)["body"];
            // RequireAsset has already reported a missing rig, so the rest is skipped rather than
            // failing once for each clip.
            if (at.RequireAsset<SkeletonData>(body.RigOf(stats.id)) is not { } rig)
                continue;

            foreach (var clip in BodyClips)
                RequireClip(at, rig, clip);
            CheckPlans(at, rig, plans.allPlanUse);
            CheckEffects(at, rig, stats.id);
            foreach (var (index, skill) in skills)
                if (SkillsWithEvents.Contains(skill.idSkill))
                    RequireEvents(report.In(path)["arrInfoSkillUnit"][index], rig, $"skill{skill.indexSkill}", "skill");
            // Kinds without a row in the roster are not held to the needs of the menus.
            if (roster.Find(row => row.oldId == stats.id) is { } row)
                CheckForMenus(at, rig, row);
        }
    }

    private static void CheckPlans(Place at, SkeletonData rig, AllPlanUse plans)
    {
        PlanAction[] all = [.. plans.arrXLAttackTarget ?? [], .. plans.arrPlanTrigger ?? []];
        foreach (var step in all.SelectMany(plan => plan.listInfoActionAI!))
        {
            // The clip name comes from the step: idAttack 2 needs a clip "attack2" with at least
            // one "attack" event. A reload needs just the clip.
            if (step.typeAction == ACTION_ATTACK)
                RequireEvents(at, rig, $"attack{step.idAttack}", "attack");
            else if (step.typeAction == ACTION_RELOAD)
                RequireClip(at, rig, "reload");
        }
    }

    /// <summary>An item strikes at its picture's events, on a timer or where it lands; with none of these it is harmless.</summary>
    private static void CheckItems(Place at, InfoSkillUnit skill, int idCaster, ControlPoolsGP pools)
    {
        foreach (var (index, item) in (skill.typeItem ?? []).Index())
        {
            if (PictureOf(item, pools) is not { } picture)
            {
                at.Fail($"there is no skill item {item}");
                continue;
            }

            var clip = picture.Object.Require<SkeletonView>().Data?.FindAnimation(picture.animActive);
            // Any one source of damage is enough. A missing clip compares as false, and a
            // timeActiveDMG shorter than typeItem reads as 0 for the items past its end, so both
            // fall through to the next test.
            at.Require(
                clip?.Events.Length > 0
                    || skill.timeActiveDMG?.ElementAtOrDefault(index) > 0
                    || SkillItemLook.Of(item, idCaster).IsLobbed,
                $"item {item} has no damage event, so it needs a timeActiveDMG"
            );
        }
    }

    /// <summary>
    /// Turns the exception for an unknown item into null, so that it becomes one line of the
    /// report. LintReport.Run catches only ContentException, so this one would otherwise end the
    /// whole lint.
    /// </summary>
    private static AnimUnitSkillBasic? PictureOf(int item, ControlPoolsGP pools)
    {
        try
        {
            return pools.SkillTemplate(item);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static void CheckEffects(Place at, SkeletonData rig, int id)
    {
        for (var number = 1; number <= ClipsOfAKind; number++)
        {
            // Effect cues index attacks from 0 but skills from 1: "attack1" asks for 0 and
            // "skill1" for 1.
            RequireCues($"attack{number}", isAttack: true, number - 1);
            RequireCues($"skill{number}", isAttack: false, number);
        }

        void RequireCues(string clip, bool isAttack, int index)
        {
            // Cues are counted from 0 up to the first null, so a clip with cues 0, 1 and 2 needs
            // three "effect" events. With no cues the clip is not even required to exist.
            var cues = 0;
            while (EffectCues.OnEvent(id, isAttack, index, cues) is not null)
                cues++;
            if (cues > 0)
                RequireEvents(at, rig, clip, "effect", cues);
        }
    }

    private static void CheckForMenus(Place at, SkeletonData rig, CharacterDefinition row)
    {
        // The portrait is needed for each unit in the roster, the clips and skins below only for
        // those that can be recruited.
        at.RequireAsset<Sprite>("portraits/u" + row.oldId);
        if (!row.recruitable)
            return;

        RequireClip(at, rig, "victory");
        RequireClip(at, rig, row.mainAttackType == IDs.MELEE ? "attackMelee1" : "attackRange1");
        foreach (var skin in HeroSkins)
            at.Require(rig.FindSkin(skin) is not null, $"the rig has no skin \"{skin}\"");
    }

    private static bool RequireClip(Place at, SkeletonData rig, string clip) =>
        at.Require(rig.FindAnimation(clip) is not null, $"the rig has no clip \"{clip}\"");

    private static void RequireEvents(Place at, SkeletonData rig, string clip, string name, int least = 1)
    {
        // A missing clip is reported once, without a second complaint about its events. More
        // events than the least are accepted.
        if (RequireClip(at, rig, clip))
            at.Require(
                rig.FindAnimation(clip)!.Events.Count(moment => moment.Data == rig.FindEvent(name)) >= least,
                $"the clip \"{clip}\" needs {least} \"{name}\" event(s)"
            );
    }
}
