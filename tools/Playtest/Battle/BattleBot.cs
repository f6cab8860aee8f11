namespace Kolmvara.Playtest.Battle;

/// <summary>
/// Plays the open battle with the pointer alone, about as well as an attentive beginner: it deploys its heroes in turn,
/// drops items on the foremost enemy and collects what falls.
/// </summary>
public sealed class BattleBot(Driver game)
{
    private const double ReactionSeconds = 0.25;
    private const string TutorialTalk = "TutorialTalk";

    private int nextHero;

    private static MainGamePlay Battle => MainGamePlay.Instance;

    /// <summary>Plays until the battle is decided, the time is up or <paramref name="until"/> holds.</summary>
    /// <remarks><paramref name="watch"/> runs after every move.</remarks>
    public BattleResult Play(double seconds = 600, Action? watch = null, Func<bool>? until = null)
    {
        BattleStart.Await(game);
        var fingerprint = Battle.Object.Add(new BattleFingerprint());
        var deadline = Clock.PreciseUnscaledTime + seconds;
        while (!Battle.isActivePopupFinish && Clock.PreciseUnscaledTime < deadline && until?.Invoke() != true)
        {
            game.Run(ReactionSeconds);
            watch?.Invoke();
            if (!Battle.isActivePopupFinish)
                Move();
        }

        fingerprint.Destroy();
        return new BattleResult(
            Battle.controlUI.objPopupWin is not null,
            (int)Battle.countTimeActive,
            Battle.mKillsCount.Values.Sum(),
            fingerprint.Hash
        );
    }

    // Taps go to a point, not to a control: the battle may end, and a popup cover it, between press and release.
    private void Move()
    {
        if (game.CanTap(TutorialTalk))
            game.Tap(TutorialTalk);
        else if (!DeployHero() && !DropItem())
            CollectPickup();
    }

    /// <summary>Saves up for the hero whose turn it is, so that the dear ones get to fight too.</summary>
    private bool DeployHero()
    {
        var heroes = Battle.controlUI.listInfoBtnSpawn.FindAll(button => button.typeBtn == InfoBtnSpawm.Kind.Tap);
        for (var i = 0; i < heroes.Count; i++)
        {
            var button = heroes[(nextHero + i) % heroes.Count];
            if (button.isCanSpawn)
            {
                nextHero = (nextHero + i + 1) % heroes.Count;
                game.TapAt(PointOn(button));
                return true;
            }
            if (!button.cd.isCouwnDown && !button.CostsRage)
                return false;
        }
        return false;
    }

    private bool DropItem()
    {
        if (Battle.controlUI.listInfoBtnSpawn.Find(button => button.mCanDrag) is not { } item)
            return false;

        var side = item.idUnit == BattlefieldItems.Medkit ? TypeManager.TAG_INDEX_ALLY : TypeManager.TAG_INDEX_ENEMY;
        var units = Battle
            .GetListUnit(side)
            .Select(key => Battle.GetUnitDic(key)!.Transform.Position.XY)
            .Where(IsOnField);
        if (units.OrderBy(at => side == TypeManager.TAG_INDEX_ALLY ? -at.X : at.X).ToList() is not [var foremost, ..])
            return false;

        game.Drag(PointOn(item), game.ScreenPointOf(foremost - TargetPosDrag.FingerOffset));
        return true;
    }

    private void CollectPickup()
    {
        if (Battle.listGoldDrop.Find(drop => drop.Object.ActiveInHierarchy && !drop.txtSl.ActiveSelf) is { } pickup)
            game.TapWorld(pickup.quickTap.Require<BoxCollider>().Bounds.Center);
    }

    private static Vector2 PointOn(InfoBtnSpawm button) =>
        button.parentAll.LocalToScreen(button.parentAll.LocalRect.Center);

    private static bool IsOnField(Vector2 at) => at.X is > ConfigGP.xMinMap and < ConfigGP.xMaxMap;
}
