namespace Kolmvara.Menus.CloudSave;

/// <summary>After a login has found a cloud record, lets the player choose between it and this device's save.</summary>
public sealed class UICloudOrLocal : MyGamesBasePanel
{
    public required Label m_TextCurrentMedal;
    public required Label m_TextCurrentPower;
    public required Label m_TextServerMedal;
    public required Label m_TextServerPower;

    private ZP_UserData? m_Info;

    public void Setup(ZP_UserData info)
    {
        m_Info = info;
        m_TextCurrentMedal.Text = $"{GameData.Instance.CurrenciesGroup.GetMedal()}";
        m_TextCurrentPower.Text = $"{CloudInfo.MyPower}";
        m_TextServerMedal.Text = $"{info.m_PVPMedal}";
        m_TextServerPower.Text = $"{info.Power}";
        // Left unanswered, the next upload would pick a winner by save count and silently discard the other save.
        Lock(true);
    }

    public void OnCurrent()
    {
        Close();
        CloudInfo.Instance.OnChooseCurrent();
    }

    public void OnServer()
    {
        Close();
        CloudInfo.Instance.OnChooServer(m_Info ?? throw new InvalidOperationException("No record is on offer."));
    }

    private void Close()
    {
        Lock(false);
        Back();
    }
}
