/*
 * Sends pooled icons from a menu rectangle either straight up or to a counter of the main menu.
 * Both spawn methods take an item from the pool, switch it on and pass Release as its callback, so
 * the item comes back by itself when its flight ends. Each frame the layer checks the pool's
 * active list and switches itself off once that is empty.
 */
namespace Kolmvara.Menus.Effects;

/// <summary>The layer on which icons with an amount rise, or fly to their counter.</summary>
public sealed class UIEffects : Component
{
    private const int Prepared = 6;

    public required UIEffectItem mUITooltipEffect;
    public required Transform origin;

    private CustomPool<UIEffectItem> UIEffectItemsPool => field ??= new(mUITooltipEffect, Prepared, origin, false);

    public void SpawnEffect(UiRect pFrom, Info pInfo, float time) =>
        Take().Init(pInfo.icon, pInfo.value, pFrom, null, time, Release);

    public void SpawnEffectRandomNearByFrom(UiRect pFrom, RewardInfo pReward, float time)
    {
        var menu = MainPanel.instance.MainMenuPanel;
        // A reward that matches neither case has no counter, so its icon ends one unit above its
        // start.
        var destination = (pReward.Type, pReward.Id) switch
        {
            (IDs.REWARD_TYPE_UNLOCK_CHARACTER, _) => menu.btnEditTeam.UiRect,
            (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_GOLD) => menu.goldView.UiRect,
            _ => null,
        };
        Take().InitRandom(pReward.GetIcon(), pReward.Value, pFrom, destination, time, Release);
    }

    public void Release(UIEffectItem item) => UIEffectItemsPool.Release(item);

    protected override void OnFrame()
    {
        if (UIEffectItemsPool.ActiveList.Count == 0)
            Object.SetActive(false);
        // Siblings added since the last frame would otherwise come after this layer.
        Transform.MoveToLastSibling();
    }

    private UIEffectItem Take()
    {
        var item = UIEffectItemsPool.Spawn();
        item.SetActive(true);
        return item;
    }

    /// <summary>An icon and its amount.</summary>
    public readonly record struct Info(Sprite? icon, int value);
}
