namespace Kolmvara.Menus.Home;

public sealed partial class MainMenuPanel
{
    public const float StripWidth = 600;
    public const float SegmentGap = 3;
    private const float MarkerY = -8;
    private const float MarkerLead = 0.2f;

    private static readonly Vector2 NewLandNoteSize = new(640, 160);

    /// <summary>The land greeted in this run, so that coming back from its boss or its battles says it no more.</summary>
    private static int greetedLand;

    /// <summary>Pools for the strip: a segment for each cleared mission, and markers for bosses and bonus stages ahead.</summary>
    public required List<Image> listMission;
    public required List<Image> listBoss;
    public required List<Image> listBrain;

    /// <summary>The strip, which stands in a row with the three area emblems.</summary>
    public required Transform progressTransform;
    public required SceneObject[] imgAreas;
    public required Label txtArea1;

    /// <summary>The fight button's pictures: an ordinary mission, a boss, a bonus stage and a big boss.</summary>
    public required SceneObject imgNormal;
    public required SceneObject imgBoss;
    public required SceneObject imgBrain;
    public required SceneObject imgBossE;

    public void ShowInfoMap()
    {
        ShowArea(Save.MissionsGroup.GetCurrentArea());
        listMission.Free();
        listBoss.Free();
        listBrain.Free();

        var missions = Save.MissionsGroup.GetListMissionInCurrentArea();
        var (count, current) = (missions.Count, Save.MissionsGroup.CurrentMissionId);
        var picture = imgNormal;
        foreach (var (index, mission) in missions.SkipLast(1).Index())
        {
            if (mission.id < current)
            {
                Take(listMission).Width = (StripWidth - (count - 1) * SegmentGap) / count;
            }
            else if (mission.hasBoss || IsBonus(mission))
            {
                var x = (index - MarkerLead) * StripWidth / (count - 1) - StripWidth / 2;
                var marker = Take(mission.hasBoss ? listBoss : listBrain);
                marker.LocalPosition = new Vector3(x, MarkerY, 0);
                marker.Object.Require<TapNote>().Text = mission.hasBoss
                    ? $"LEVEL {mission.id}: a boss leads the horde"
                    : $"LEVEL {mission.id}: a bonus stage, with extra loot";
                if (mission.id == current)
                    picture =
                        !mission.hasBoss ? imgBrain
                        : mission.bigBoss ? imgBossE
                        : imgBoss;
            }
        }
        foreach (var each in (SceneObject[])[imgNormal, imgBoss, imgBrain, imgBossE])
            each.SetActive(each == picture);
    }

    /// <summary>
    /// On the first mission of a land after the first, the strip is empty and the land's name new: the camp says that
    /// a new land begins, and that its boss is open, which the badge on BOSS alone does not.
    /// </summary>
    private void GreetNewLand()
    {
        var missions = Save.MissionsGroup;
        var area = missions.GetCurrentArea();
        var first = missions.GetListMissionInCurrentArea().FirstOrDefault();
        if (area.id <= 1 || first?.id != missions.CurrentMissionId || greetedLand == area.id)
            return;
        greetedLand = area.id;
        // Over the button it names, or the one that leads into the land: above the map's title it would cover it.
        var bossOpen = imgBossBuzz.ActiveSelf;
        var boss = bossOpen ? "\nA boss fight is open: tap BOSS" : "";
        var at = bossOpen ? btnBoss : btnFight;
        Root.ShowMessageTooltip(at.UiRect, new($"A new land: {area.name}!{boss}", NewLandNoteSize));
    }

    // A stage that is missing or damaged is lint's to report; it must not cost the player the whole menu.
    private static bool IsBonus(MissionDefinition mission) =>
        Resources.RecordOrNone<InfoStage>("Datas/Map/" + mission.battleJsonFile)?.typeModeGame
        == Config.TYPE_MODE_DESTROY_BARRIER_BONUS;

    private static UiRect Take(List<Image> pool)
    {
        var element = pool.Obtain(pool[0].Transform.Parent!);
        element.SetActive(true);
        return element.UiRect;
    }

    private void ShowArea(AreaDefinition area)
    {
        txtArea1.Text = area.name;
        progressTransform.SiblingIndex = Math.Min(area.id, imgAreas.Length);
        var place = area.id % imgAreas.Length;
        imgAreas[0].SetActive(place == 1);
        imgAreas[1].SetActive(place != 0);
        imgAreas[2].SetActive(place != 1);
        // The emblem before the strip is where the road through this land starts, the one after it where it leads.
        for (var index = 0; index < imgAreas.Length; index++)
            imgAreas[index].Require<TapNote>().Text =
                index < progressTransform.SiblingIndex
                    ? $"{area.name}: the road starts here"
                    : $"The end of {area.name}: win its last mission to move on";
    }
}
