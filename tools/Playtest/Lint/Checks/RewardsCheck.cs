/*
 * Checks the reward tables, the weights of random draws, the power-ups and the bounds on gifts.
 * The reward tables come first, because CheckReward, besides judging each reward, notes heroes in
 * obtainable and rewards with an amount in amounts. CheckHeroRolls adds the heroes that can be
 * rolled. Only then can CheckGiftLimits compare the amounts with the bounds, and the end of Run
 * name the heroes that nothing gives. Nothing clears the two collections, so an instance serves
 * one run.
 */
namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Every reward names something that can be granted, and every table that is drawn from can be.</summary>
public sealed class RewardsCheck : ILintCheck
{
    private const int WheelSectors = 6;

    /// <summary>
    /// These count as obtainable without a look at any table, so a hero taken out of the shop must
    /// be taken out here too.
    /// </summary>
    private static readonly int[] shopHeroes =
    [
        IDs.UNIT_25_FIRE_GOLEM,
        IDs.UNIT_27_HEADLESS_KNIGHT,
        IDs.UNIT_28_ICE_DRAKE,
    ];

    /// <summary>
    /// Enemies are left out, so a reward that names one is refused like an unknown id.
    /// </summary>
    private readonly HashSet<int> heroes = [.. Tables.Units().Where(unit => unit.recruitable).Select(unit => unit.id)];
    private readonly HashSet<int> skills = [.. Tables.VehicleSkills().Select(skill => skill.id)];
    private readonly List<PowerUpDefinition> powerUps = Tables.PowerUpItems();
    /// <summary>
    /// Starts with the heroes that no reward table needs to give; CheckReward and CheckHeroRolls
    /// add the others during the run.
    /// </summary>
    private readonly HashSet<int> obtainable =
    [
        Constants.DEFAULT_CHARACTER_ID,
        .. shopHeroes,
        .. UnitsGroup.LateHeroes.Select(late => late.Hero),
    ];

    // The largest amount that a prize gives, by what it gives.
    private readonly List<RewardInfo> amounts = [];

    public void Run(LintReport report)
    {
        CheckFixedRewards(report, "Missions", Tables.Missions());
        CheckFixedRewards(report, "BossMissions", Tables.BossMissions());
        CheckFixedRewards(report, "Areas", Tables.Areas());
        CheckPrizes(report, "WinStreak", Tables.WinStreak());
        CheckPrizes(report, "NormalChest", Tables.NormalChest());
        CheckPrizes(report, "PremiumChest", Tables.PremiumChest());
        CheckWheel(report);
        CheckRarities(report, "NormalRatioUnlockCharacters", Tables.NormalRatioUnlockCharacters());
        CheckRarities(report, "PremiumRatioUnlockCharacters", Tables.PremiumRatioUnlockCharacters());
        CheckRarities(report, "RatioUnlockCharacters", Tables.RatioUnlockCharacters());
        CheckHeroRolls(report);
        CheckPowerUps(report);
        // Has to come after every call that reaches CheckReward: a prize checked later would
        // escape the bounds.
        CheckGiftLimits(report);
        foreach (var hero in heroes.Except(obtainable))
            report
                .In("Data/RatioHeroRollBasic")
                .Fail($"hero {hero} is in no roll, shop or reward, and can never be owned");
    }

    /// <summary>
    /// Weights 0, 0, 5 pass. Weights 0, 0 fail, as does an empty table, whose sum is 0. Weights -1,
    /// 6 fail despite their sum of 5, hence the second test.
    /// </summary>
    private static void RequireWeight(Place file, IEnumerable<int> weights) =>
        file["ratio"]
            .Require(
                weights.Sum() > 0 && weights.All(weight => weight >= 0),
                "the weights must not be negative, nor all 0"
            );

    private static void CheckRarities(LintReport report, string table, List<HeroRarityRatioDefinition> rows)
    {
        RequireWeight(report.In("Data/" + table), rows.Select(row => row.ratio));
        // The last argument picks the number by which a row is named in the report, for rows that
        // go by something other than an id.
        foreach (var (row, at) in report.Rows(table, rows, row => row.heroRarity))
            at["heroRarity"].RequireBetween(row.heroRarity, IDs.HERO_RARITY_COMMON, IDs.HERO_RARITY_LEGENDARY);
    }

    private void CheckFixedRewards(LintReport report, string table, IEnumerable<CampaignRow> rows)
    {
        foreach (var (row, at) in report.Rows(table, rows))
        {
            // Require returns whether the rule held. On a mismatch the row is left, so GetRewards
            // runs only where the three arrays are equally long.
            if (
                !at["rewardIds"]
                    .Require(
                        row.rewardIds.Length == row.rewardTypes.Length
                            && row.rewardIds.Length == row.rewardValues.Length,
                        "the three reward arrays differ in length"
                    )
            )
                continue;
            foreach (var (index, reward) in row.GetRewards().Index())
                CheckReward(at["rewardIds"][index], reward);
            // The list pattern accepts no hero, or exactly one with an id above 0. One hero with
            // id 7 passes; two heroes, or one with id -1, fail.
            var rescued = row.GetRewards().Where(reward => reward.Type == IDs.REWARD_TYPE_UNLOCK_CHARACTER);
            at["rewardIds"]
                .Require(
                    rescued.ToList() is [] or [{ Id: > 0 }],
                    "at most one hero can be rescued, and not a random one"
                );
        }
    }

    private void CheckPrizes(LintReport report, string table, IEnumerable<PrizeRow> rows)
    {
        RequireWeight(report.In("Data/" + table), rows.Select(row => row.ratio));
        foreach (var (row, at) in report.Rows(table, rows))
            CheckReward(at["rewardId"], row.GetReward());
    }

    private void CheckWheel(LintReport report)
    {
        var sectors = Tables.WheelRewards();
        var file = report.In("Data/WheelRewards");
        // Covers the weights and the single rewards; the lines after it add what only the wheel
        // asks for.
        CheckPrizes(report, "WheelRewards", sectors);
        file.Require(sectors.Count == WheelSectors, $"the wheel has {WheelSectors} sectors");
        file["rewardType"].Require(sectors.Exists(sector => sector.IsHero()), "one sector must be a hero");
    }

    private void CheckHeroRolls(LintReport report)
    {
        var rolls = Tables.RatioHeroRollBasic();
        RequireWeight(report.In("Data/RatioHeroRollBasic"), rolls.Select(row => row.ratio));
        // A hero with weight 0 is never drawn, so the row alone does not make the hero obtainable.
        obtainable.UnionWith(rolls.Where(row => row.ratio > 0).Select(row => row.idHero));
        foreach (var (row, at) in report.Rows("RatioHeroRollBasic", rolls, row => row.idHero))
        {
            at["idHero"].Require(heroes.Contains(row.idHero), $"there is no hero {row.idHero}");
            // A late hero listed here as well would be in the table twice once added.
            at["idHero"]
                .Require(
                    UnitsGroup.LateHeroes.All(late => late.Hero != row.idHero),
                    "this hero joins the table by itself, later in the campaign"
                );
        }

        var order = Tables.NormalOrderUnlockCharacter();
        report.In("Data/NormalOrderUnlockCharacter").Require(order.Count > 0, "the table is empty");
        foreach (var (row, at) in report.Rows("NormalOrderUnlockCharacter", order, row => row.order))
            at["id"].Require(heroes.Contains(row.id), $"there is no hero {row.id}");
    }

    private void CheckPowerUps(LintReport report)
    {
        var file = report.In("Data/PowerUpItems");
        file.Require(powerUps.Count == IDs.PW_SUPPLY, $"has {powerUps.Count} power-ups for {IDs.PW_SUPPLY} kinds");
        file["id"].RequireCounting(powerUps.Select(item => item.id));
        foreach (var (item, at) in report.Rows("PowerUpItems", powerUps, item => item.id))
        {
            // The comparison <= binds tighter than ==, so this reads visible == (id <=
            // PW_PROTECT): ids up to PW_PROTECT must be visible, and those above it hidden.
            at["visible"]
                .Require(
                    item.visible == item.id <= IDs.PW_PROTECT,
                    "exactly the power-ups that act in battle must be visible"
                );
            // Attribute 7, for example, needs the text key ATT_BONUS_7.
            foreach (var (index, attribute) in item.Attributes.Index())
                at["Attributes"]
                    [index]
                    .Require(
                        Localization.idString.Contains("ATT_BONUS_" + attribute.id),
                        $"attribute {attribute.id} has no bonus text"
                    );
        }
    }

    // A gift code may grant more than a prize, but never less: a bound below the game's own prizes is a mistake.
    private void CheckGiftLimits(LintReport report)
    {
        var limits = Tables.GiftLimits();
        foreach (var (limit, at) in report.Rows("GiftLimits", limits))
        {
            at["rewardType"]
                .Require(
                    GiftLimitDefinition.HasAmount(limit.rewardType),
                    $"type {limit.rewardType} grants no amount to bound"
                );
            at["most"].Require(limit.most > 0, "a bound of 0 or less refuses every gift of the kind");
            // With a bound of 500, a prize of 500 passes and one of 600 fails. Each prize that is
            // too large gets its own finding.
            foreach (var prize in amounts.Where(prize => limit.Covers(prize.Type, prize.Id)))
                at["most"]
                    .Require(
                        GiftLimitDefinition.AmountOf(prize) <= limit.most,
                        $"a prize gives {GiftLimitDefinition.AmountOf(prize)}, more than this bound"
                    );
        }
        // The reverse direction: the loop above starts from the bounds and so cannot see a prize
        // that no bound covers.
        foreach (var prize in amounts.Where(prize => !limits.Exists(limit => limit.Covers(prize.Type, prize.Id))))
            report.In("Data/GiftLimits").Fail($"no bound for type {prize.Type}, id {prize.Id}, which a prize gives");
    }

    /// <summary>
    /// Judges one reward and records it for the later checks. It records even a reward that it
    /// refuses, so one mistake does not also bring up the hero as unobtainable.
    /// </summary>
    private void CheckReward(Place at, RewardInfo reward)
    {
        // A negative id for a hero or power-up stands for no particular one and is not looked up.
        // A named power-up must also be visible. A type not listed here grants nothing and fails.
        var canBeGranted = reward.Type switch
        {
            IDs.REWARD_TYPE_CURRENCY => reward.Id is >= IDs.CURRENCY_GOLD and <= IDs.CURRENCY_MEDAL,
            IDs.REWARD_TYPE_GOLD_FACTOR => reward.Id > 0,
            IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_PRE_UNIT => reward.Id < 0 || heroes.Contains(reward.Id),
            IDs.REWARD_TYPE_UNLOCK_SKILL => skills.Contains(reward.Id),
            IDs.REWARD_TYPE_POWER_UP => reward.Id < 0 || powerUps.Exists(item => item.id == reward.Id && item.visible),
            _ => false,
        };
        at.Require(
            canBeGranted && reward.Value > 0,
            $"type {reward.Type}, id {reward.Id}, value {reward.Value} grants nothing"
        );
        // A REWARD_TYPE_PRE_UNIT reward names a hero as well, but does not count as a way to own
        // one.
        if (reward.Type == IDs.REWARD_TYPE_UNLOCK_CHARACTER)
            obtainable.Add(reward.Id);
        // Each reward is kept as it is, with no maximum taken, so the same kind can appear many
        // times.
        if (GiftLimitDefinition.HasAmount(reward.Type))
            amounts.Add(reward);
    }
}
