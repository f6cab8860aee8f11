/*
 * Checks the content linter from both sides: the content as it ships must give no problems, and a
 * copy with one deliberate mistake must give a problem at the expected place. The theory takes one
 * resource, swaps a piece of its text, and hands the altered text to the linter through the
 * callback of LintReport.Run. The linter then reads the altered resource along with the rest of
 * the content, so a mistake in one file can be caught by its link to another. The match is on file
 * and field only, so the wording of a problem is free to change.
 */
using Kolmvara.Playtest.Lint;

namespace Kolmvara.Tests.Core;

public class LintTests
{
    /// <summary>
    /// The problems are turned into text before the check, so a failure prints what is wrong and
    /// where.
    /// </summary>
    [Fact]
    public void The_shipped_content_is_sound() =>
        Assert.Empty(LintReport.Run().Problems.Select(problem => problem.ToString()));

    /// <summary>
    /// The cases hold the resource, a sound piece of its text, the broken replacement and the field
    /// expected in the report. An empty field stands for a problem with the file as a whole, as
    /// when a doubled brace makes the JSON unreadable or an address is dropped from a list.
    /// </summary>
    [Theory]
    [InlineData("Data/Missions", "\"area\": 1", "\"area\": 77", "row 1.area")]
    [InlineData("Data/Missions", "stage102", "nowhere", "row 2.battleJsonFile")]
    [InlineData("Data/Units", "\"luck\"", "\"lcuk\"", "[0].lcuk")]
    [InlineData("Data/Units", "\"oldId\": 14,", "\"oldId\": 16,", "row 2.oldId")]
    [InlineData(
        "Data/Units",
        "\"oldId\": 8, \"name\": \"Salt Corsair\", \"recruitable\": true",
        "\"oldId\": 8, \"name\": \"Salt Corsair\", \"recruitable\": false",
        "row 24.recruitable"
    )]
    [InlineData("Datas/Map/stage70001", "\"typeModeGame\"", "\"typeEffect\": 7, \"typeModeGame\"", "typeEffect")]
    [InlineData("Data/Missions", "\"bossMissionId\": 2", "\"bossMissionId\": 0", "row 21.bossMissionId")]
    [InlineData("Datas/Map/stage56002", "\"isBoss\":true", "\"isBoss\":false", "waves")]
    [InlineData(
        "Data/Missions",
        "\"rewardTypes\": [3], \"rewardIds\": [2]",
        "\"rewardTypes\": [3], \"rewardIds\": [1]",
        "row 2.rewardTypes"
    )]
    [InlineData("Datas/HelpData/TestDataAddresses", "\"http://localhost:8000/InfoUnit19.json\",", "", "")]
    [InlineData("Data/UnitPerks", "\"unitId\": 1,", "\"unitId\": 11,", "row 11.unitId")]
    [InlineData("Data/WheelRewards", "\"rewardId\": -1", "\"rewardId\": 99", "row 3.rewardId")]
    [InlineData("Data/GiftLimits", "\"most\": 2200", "\"most\": 200", "row 2.most")]
    [InlineData("Data/GiftLimits", "\"rewardType\": 5,", "\"rewardType\": 4,", "row 4.rewardType")]
    [InlineData("Data/Localization_vietnamease", "Mở khóa {0}", "Mở khóa {1}", "UNLOCK_UNIT")]
    [InlineData("Collection/AssetsCollection", "portraits/u2\"", "portraits/nobody\"", "unitSprites.guard")]
    [InlineData("Collection/Sounds", "music/home", "music/nowhere", "musicClips[1].fileName")]
    [InlineData("Datas/DataInfoUnit/InfoUnit5", "\"width\"", "\"rig\": \"units/u2\", \"width\"", "body")]
    [InlineData("Datas/DataInfoUnit/InfoUnit17", "\"indexSkill\": 1", "\"indexSkill\": 3", "arrInfoSkillUnit[0]")]
    [InlineData("Datas/DataInfoUnit/InfoUnit3", "[15]", "[5]", "arrInfoSkillUnit[0].typeItem")]
    [InlineData("Collection/Sounds", "{", "{{", "")]
    [InlineData("Datas/Map/stage70001", "\"amount\": 2", "\"amount\": 0", "waves")]
    [InlineData("Datas/Map/stage70001", "\"amount\": 2", "\"amount\": -2", "waves[0].listEnemys[0].amount")]
    [InlineData("Data/Units", "\"speed\": 11", "\"speed\": -11", "row 1.speed")]
    [InlineData("Data/Units", "\"cooldown\": 3", "\"cooldown\": 0", "row 1.cooldown")]
    [InlineData("Data/Units", "\"hp\": 420", "\"hp\": 0", "row 1.hp")]
    [InlineData("Datas/DataInfoUnit/InfoUnit22", "\"speedMin\": 4", "\"speedMin\": -4", "speedMin")]
    [InlineData("Datas/DataInfoUnit/InfoUnit22", "\"hp\": 850", "\"hp\": -850", "hp")]
    [InlineData(
        "Datas/DataInfoUnit/InfoUnit10",
        "\"countDown\": 8",
        "\"countDown\": -5",
        "arrInfoSkillUnit[0].countDown"
    )]
    [InlineData("DevSetting", "\"serverUrl\": \"\"", "\"serverUrl\": 5", "profile.serverUrl")]
    [InlineData("DeploymentSetting", "\"scramblerKey\": \"+", "\"scramblerKey\": \"*", "scramblerKey")]
    [InlineData("ServiceSetting", "{", "{{", "")]
    [InlineData(
        "Datas/ItemDieInfo/itemDie",
        "units/pieces/helmet",
        "units/pieces/helmte",
        "allInfoItemDie.arrInfoItemUnit[1].arrInfoItem[0].icon"
    )]
    public void A_broken_reference_is_named_by_file_and_field(string file, string sound, string broken, string field)
    {
        // Replace alters each occurrence of the sound text and does nothing if there is none. A
        // case whose sound text has since been edited out of the content therefore fails below,
        // because the content is still sound.
        var report = LintReport.Run(() => Resources.ProvideText(file, Resources.Text(file)!.Replace(sound, broken)));

        // Only the expected pair has to be present, since a single edit may well upset more than
        // one rule.
        Assert.Contains((file, field), report.Problems.Select(problem => (problem.File, problem.Field)));
    }
}
