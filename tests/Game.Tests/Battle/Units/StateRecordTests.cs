/*
 * Checks the plain records that a unit keeps about itself, without starting a battle: its target
 * and what a reset clears, and its timed links to other units. Each test builds a record by hand,
 * calls its methods and compares the fields afterwards.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle.Units;

public sealed class StateRecordTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_key_that_is_no_unit_leaves_the_unit_without_a_target(int key)
    {
        var data = new BaseUnitData { countTimeNotHasTarget = 7 };
        data.SetTarget(12);
        Assert.Equal((false, 0f), ((bool)data.isNotHasTarget, data.countTimeNotHasTarget));

        // The valid key 12 has just zeroed the timer, so it is wound up again: a 7 that survives
        // shows that a key of 0 or below leaves the time alone.
        data.countTimeNotHasTarget = 7;
        data.SetTarget(key);

        Assert.Equal((key, true, 7f), (data.keyDicMainTarget, (bool)data.isNotHasTarget, data.countTimeNotHasTarget));
    }

    [Fact]
    public void A_reset_forgets_a_life_but_keeps_what_the_next_set_up_fills_in()
    {
        var data = new BaseUnitData
        {
            idUnit = 5,
            keyDicMain = 9,
            myRace = TAG_INDEX_ZOMBIE,
            facingRight = true,
            keyDicMainTarget = 3,
            isNotHasTarget = false,
            typeGoalUnit = TYPE_GOAL_UNIT_ATTACK_VEHICLE,
            isImmDmg = true,
            keyDicMount = 4,
            linkedMount = true,
            isShowInBattle = true,
            position = Vector3.One,
        };

        // Each field above was given a value that differs from its reset value, so a field left
        // out of the reset would show.
        data.ResetValue();

        Assert.Equal((5, 9, TAG_INDEX_ZOMBIE, true), (data.idUnit, data.keyDicMain, data.myRace, data.facingRight));
        Assert.Equal(
            (-1, true, TYPE_GOAL_UNIT_NORMAL),
            (data.keyDicMainTarget, (bool)data.isNotHasTarget, data.typeGoalUnit)
        );
        Assert.Equal(
            (false, -1, false, false),
            ((bool)data.isImmDmg, data.keyDicMount, (bool)data.linkedMount, (bool)data.isShowInBattle)
        );
        Assert.Equal(
            (-1, -1, -1, Vector3.Zero),
            (data.indexAttackUse, data.indexSkillUse, data.idGroupAtkChange, data.position)
        );
    }

    [Fact]
    public void Links_age_together_and_the_newest_of_a_kind_goes_first()
    {
        var links = new UnitAllLinkUnitData();
        Assert.Equal(-1, links.GetIndexListLinkUnit(TYPE_LINK_UNIT_MOUNT));
        links.AddLinkUnit(TYPE_LINK_UNIT_NONE, TYPE_LINK_POS_UNKNOW, 1, 7);
        links.AddLinkUnit(TYPE_LINK_UNIT_MOUNT, TYPE_LINK_POS_MOUNT, 10, 8);
        links.AddLinkUnit(TYPE_LINK_UNIT_MOUNT, TYPE_LINK_POS_MOUNT, 10, 9);

        // Fifty steps of 0.01 make the 0.5 expected of both remaining links, whatever their kind.
        for (var step = 0; step < 50; step++)
            links.UpdateMe(0.01f);
        links.RemoveLinkUnit(TYPE_LINK_UNIT_MOUNT);

        // The links 7, 8 and 9 were added in that order. Removing one mount link takes 9, the
        // newest, and leaves 8 at index 1.
        Assert.Equal(1, links.GetIndexListLinkUnit(TYPE_LINK_UNIT_MOUNT));
        Assert.Equal([7, 8], links.Links.ToArray().Select(link => link.keyDicUnitLink));
        Assert.All(links.Links.ToArray(), link => Assert.Equal(0.5f, link.countTimeLink, 0.0001f));
    }
}
