namespace Kolmvara.Editor.Worlds.Content;

/// <summary>One group of the open world, in short.</summary>
public sealed class ItemWorldGroupView : Component
{
    public required Label txtIdGroup;
    public required Label txtSLStage;

    public void SetInfo(InfoGroupStage group)
    {
        txtIdGroup.Text = $"{group.idGroup}";
        txtSLStage.Text = group.listIdStage.Count + " stage";
    }
}
