namespace Kolmvara.Menus.Pvp.Team;

/// <summary>One of the opponent's heroes. It shows nothing for a slot that the opponent's record does not back.</summary>
public sealed class UIHeroViewB : Component
{
    public required SkeletonImage m_CharacterAnim;

    public CharacterInfoCloud? info { get; private set; }

    public void SetInfo(int idUnit)
    {
        info = CloudInfo.Instance.m_BattleWithId?.m_CharacterInfos.Find(hero => hero.m_Id == idUnit);
        var rig = info is null ? null : GameData.Instance.UnitsGroup.GetCharacterData(idUnit)?.GetSkeletonData();
        m_CharacterAnim.Present(rig, $"skin{Math.Min(info?.m_Rank ?? 1, ConfigGP.MAX_SKIN_UNIT_ALLY)}", Figures.Idle);
    }
}
