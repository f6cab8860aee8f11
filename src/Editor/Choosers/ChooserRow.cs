namespace Kolmvara.Editor.Choosers;

/// <summary>One card of a <see cref="Chooser"/>.</summary>
public sealed class ChooserRow : Component
{
    public required Image icon;
    public required Label txtId;
    public required Label txtName;
    public required Button btn;

    private Action<int>? compSelect;
    private int id;

    public void SetInfo(Action<int> compSelect, int id, Look look)
    {
        (this.compSelect, this.id) = (compSelect, id);
        (txtId.Text, txtName.Text, icon.Sprite) = (look.Label, look.Name, look.Icon);
        icon.SetActive(look.Icon is not null);
    }

    public void Btn_OnClick() => compSelect?.Invoke(id);

    protected override void OnWake() => btn.onClick.Add(Btn_OnClick);

    /// <summary>What a card shows: its id, and a picture or a name to know it by.</summary>
    public readonly record struct Look(string Label, Sprite? Icon = null, string Name = "");
}
