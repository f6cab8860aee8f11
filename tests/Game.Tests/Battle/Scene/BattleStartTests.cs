/*
 * Opens the battle scene on a stage whose only starting enemy carries the unknown id 9999, and
 * checks that awaiting the battle throws the set-up error, naming the record and the field, within
 * one second of unscaled time instead of waiting in vain.
 */
using Kolmvara.Playtest.Battle;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class BattleStartTests
{
    [Fact]
    public void A_battle_that_cannot_be_set_up_fails_at_once_with_the_battles_own_reason()
    {
        const string stage = """{ "id": 107, "idBG": 1, "listEnemysStart": [ { "id": 9999, "indexPosition": 17 } ] }""";
        using var game = TestGame
            .StartBare(wins: 6, arrange: () => Resources.ProvideText("Datas/Map/stage107", stage))
            .Open(SceneNames.GamePlay);
        var started = Clock.PreciseUnscaledTime;

        var error = Assert.Throws<BattleSetUpException>(() => BattleStart.Await(game));
        Assert.Equal(
            "The stage cannot be played. Datas/Map/stage107: listEnemysStart[0].id: there is no unit 9999",
            error.Message
        );
        Assert.InRange(Clock.PreciseUnscaledTime - started, 0, 1);
    }
}
