namespace Kolmvara.Playtest.Battle;

/// <summary>The first moments of an open battle, which end either set up or with the battle's own reason why not.</summary>
public static class BattleStart
{
    /// <summary>Runs until the battle is set up.</summary>
    /// <exception cref="BattleSetUpException">The battle could not be set up; the message is the battle's reason.</exception>
    public static void Await(Driver game)
    {
        game.RunUntil(() =>
            Singleton<MainGamePlay>.Current is { IsSetUp: true } || Config.battleSetUpFailure is not null
        );
        if (Config.battleSetUpFailure is { } failure)
            throw new BattleSetUpException(failure);
    }
}

/// <summary>A battle that did not start, with what the battle said about it.</summary>
public sealed class BattleSetUpException(string message) : Exception(message);
