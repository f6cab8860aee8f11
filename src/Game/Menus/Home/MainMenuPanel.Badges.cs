using System.Collections;

namespace Kolmvara.Menus.Home;

public sealed partial class MainMenuPanel
{
    public required SceneObject imgShopBuzz;
    public required SceneObject imgCollectionBuzz;
    public required SceneObject imgWheelBuzz;
    public required SceneObject imgBossBuzz;
    public required SceneObject imgSafeBuzz;
    public required SceneObject imgEditTeamBuzz;
    public required Label txtWheel;

    private Routine? wheelCountdown;

    /// <summary>
    /// On while a hero is new. Only heroes count: a skill has no cell in the team panel, where a new mark is cleared,
    /// so a new skill would keep the badge up with nothing there to look at.
    /// </summary>
    public void CheckEditTeamBuzz() =>
        imgEditTeamBuzz.SetActive(Save.UnitsGroup.GetUnits(true, false).Any(unit => unit.Unlocked && unit.Buzzed));

    /// <summary>Counts down to the next free spin, after a first wait of <paramref name="w"/> seconds.</summary>
    public void ShowCountWheel(int w)
    {
        StopRoutine(wheelCountdown);
        wheelCountdown = StartRoutine(CountWheel(w));
    }

    /// <summary>Announces one newly met enemy a visit.</summary>
    public void CheckNewZombie()
    {
        var met = Save.UnitsGroup.GetZombieUnits().Find(enemy => enemy.Buzzed);
        met?.Buzz(false);
        imgCollectionBuzz.SetActive(met is not null);
    }

    private void InitBadges()
    {
        imgShopBuzz.SetActive(true);
        imgEditTeamBuzz.SetActive(false);
        CheckNewZombie();
        CheckSafeBuzz();
    }

    private void CheckSafeBuzz() =>
        imgSafeBuzz.SetActive(
            Enumerable
                .Range(0, SafeData.Count)
                .Select(index => Save.SafeData[index])
                .Any(safe => safe.CanClaim || (safe.IsOffered && !safe.Unlocked))
        );

    private IEnumerator CountWheel(int wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        while (!ShowWheelBadge())
            yield return Wait.Seconds(1);
    }

    /// <summary>Shows the free-spin badge, or else the time left to it; true when a free spin is due.</summary>
    private bool ShowWheelBadge()
    {
        var isFree = Save.WheelData.FreeSpin;
        txtWheel.SetActive(!isFree);
        imgWheelBuzz.SetActive(isFree);
        if (!isFree)
            txtWheel.Text = Save.WheelData.GetTimeFree();
        return isFree;
    }

    private void OnSafeChangeValue(SafeChangeValueEvent change)
    {
        if (change.value)
            imgSafeBuzz.SetActive(true);
    }

    private void OnMainPanelChildShow(MyGamesBasePanel? panel)
    {
        if (panel is ShopPanel)
            imgShopBuzz.SetActive(false);
        else if (panel is ZombiaryPanel)
            imgCollectionBuzz.SetActive(false);
        ShowHandFightWhenOnTop();
        ShowPurseUnlessTopHasOne();
    }

    private void OnMainPanelChildHide(MyGamesBasePanel? panel)
    {
        if (panel is SafePopup or RewardsPopup)
            CheckSafeBuzz();
        ShowHandFightWhenOnTop();
        ShowPurseUnlessTopHasOne();
    }

    /// <summary>
    /// A panel that shows the purse on its own edge, as the shop and the wheel do, would leave the hub's counters cut
    /// in half by its frame, a "18" read as "1": they step out of sight until it closes.
    /// </summary>
    private void ShowPurseUnlessTopHasOne()
    {
        var top = Root.TopPanel;
        var alpha = top != this && top?.GetInChildren<CurrencyView>() is not null ? 0 : 1;
        foreach (var counter in new[] { goldView, cashView })
            (counter.Get<CanvasGroup>() ?? counter.Object.Add(new CanvasGroup { CatchesInput = false })).Alpha = alpha;
    }

    /// <summary>
    /// The hand over the fight button keeps its place while a panel covers the menu, but is not seen through it:
    /// the mission popup has a hand of its own.
    /// </summary>
    private void ShowHandFightWhenOnTop()
    {
        var fade = handFight.Get<CanvasGroup>() ?? handFight.Add(new CanvasGroup { CatchesInput = false });
        fade.Alpha = Root.TopPanel == this ? 1 : 0;
    }
}
