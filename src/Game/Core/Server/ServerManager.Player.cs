using System.Globalization;

namespace Kolmvara.Core.Server;

// The login, and the gift codes that need it.
public static partial class ServerManager
{
    private const int Missing = -1;

    /// <summary>Why a gift was refused that names something this game does not have, such as a hero of a later version.</summary>
    public const string UnknownReward = "unknown_reward";

    /// <summary>Why a code was refused that this save has redeemed already. It is not sent again.</summary>
    public const string RedeemedHere = "redeemed";

    /// <summary>Why a gift was refused that grants more than any code may (see <see cref="GiftCodes.LimitOf"/>).</summary>
    public const string TooLarge = "too_large";

    public static PlayerDefinition? player { get; private set; }
    public static bool Authorized => player is not null;

    public static void Login(string gameServiceId, string email, string displayName, Action<bool>? callback = null) =>
        SendUntilDelivered(
            LoginPath,
            [
                new("gameServiceId", gameServiceId),
                new("platform", Device.Platform),
                new("email", email),
                new("displayName", displayName),
            ],
            RetrySeconds,
            callback,
            ReadPlayer
        );

    /// <summary>Answers with a reward to grant, or with why the code was refused, or with neither on any failure.</summary>
    public static void ClaimGiftCode(string code, Action<RewardInfo?, string?>? callback)
    {
        if (player is null)
        {
            callback?.Invoke(null, null);
            return;
        }
        if (GiftCodes.IsRedeemed(code))
        {
            callback?.Invoke(null, RedeemedHere);
            return;
        }
        Send(
            GiftCodePath,
            [new("giftCode", code), new("playerId", player.idPlayer.ToString(CultureInfo.InvariantCulture))],
            reply =>
            {
                var answer = reply.error ? default : LooseJson.Parse(reply.text)[0];
                var result = answer["result"].AsText();
                if (result is "used" or "not_found" or "expired")
                {
                    callback?.Invoke(null, result);
                    return;
                }
                var gift = ReadGift(answer);
                if (gift is not null && !IsKnown(gift))
                    callback?.Invoke(null, UnknownReward);
                else if (gift is not null && !GiftCodes.IsWithinLimit(gift))
                {
                    Log.Warning(
                        $"The game server granted {GiftLimitDefinition.AmountOf(gift)} of reward type {gift.Type}, id {gift.Id} for a gift code, beyond the limit of {GiftCodes.LimitOf(gift)}; refused."
                    );
                    callback?.Invoke(null, TooLarge);
                }
                else
                    callback?.Invoke(gift, null);
            }
        );
    }

    private static bool ReadPlayer(string body)
    {
        var refused = LooseJson.Parse(body)[0]["result"].AsText() == "error";
        player = refused ? null : JsonHelper.GetJsonArray<PlayerDefinition>(body)?.FirstOrDefault();
        if (Authorized)
            Debug.LogJson(player);
        return Authorized;
    }

    // A reward that names nothing of this game would be shown as an empty card and grant nothing. A negative id asks
    // for one picked at random, which always exists.
    private static bool IsKnown(RewardInfo gift)
    {
        var save = GameData.Instance;
        return gift.Type switch
        {
            IDs.REWARD_TYPE_CURRENCY => gift.Id is IDs.CURRENCY_GOLD or IDs.CURRENCY_CASH or IDs.CURRENCY_MEDAL,
            IDs.REWARD_TYPE_GOLD_FACTOR => true,
            IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_PRE_UNIT => gift.Id < 0
                || save.UnitsGroup.GetCharacterData(gift.Id)?.baseData.recruitable == true,
            IDs.REWARD_TYPE_UNLOCK_SKILL => save.UnitsGroup.GetUnit(true, gift.Id) is not null,
            IDs.REWARD_TYPE_POWER_UP => gift.Id < 0 || save.ItemsGroup.GetPowerUpItem(gift.Id) is not null,
            _ => false,
        };
    }

    private static RewardInfo? ReadGift(LooseJson answer)
    {
        var gift = new RewardInfo(
            answer["rewardType"].AsInt(Missing),
            answer["rewardId"].AsInt(Missing),
            answer["rewardAmount"].AsInt(Missing)
        );
        // A gift never takes anything away. The id of a gold factor multiplies the amount, so it counts as one.
        return
            gift
                is { Type: Missing }
                    or {
                        Type: IDs.REWARD_TYPE_CURRENCY or IDs.REWARD_TYPE_POWER_UP or IDs.REWARD_TYPE_GOLD_FACTOR,
                        Value: < 0
                    }
                    or { Type: IDs.REWARD_TYPE_GOLD_FACTOR, Id: < 0 }
            ? null
            : gift.PrePickReward();
    }
}
