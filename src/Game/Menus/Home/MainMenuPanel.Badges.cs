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

    public void CheckEditTeamBuzz() =>
        imgEditTeamBuzz.SetActive(Save.UnitsGroup.GetUnits(true, true).Any(unit => unit.Unlocked && unit.Buzzed));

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
    }

    private void OnMainPanelChildHide(MyGamesBasePanel? panel)
    {
        if (panel is SafePopup or RewardsPopup)
            CheckSafeBuzz();
        ShowHandFightWhenOnTop();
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
