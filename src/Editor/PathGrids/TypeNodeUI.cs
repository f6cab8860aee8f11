namespace Kolmvara.Editor.PathGrids;

/// <summary>One cell of the node-type picker.</summary>
public sealed class TypeNodeUI : Component
{
    public required Button mBtnPick;
    public required Image mImgBtn;
    public required Label mTxt;

    /// <summary>Rings the cell of the type that is picked now.</summary>
    public required Image mImgSelected;
    public int mTypePick;

    public void ShowPicked(int typePathNow) => mImgSelected.SetActive(mTypePick == typePathNow);

    public void SetInfo(int typePick)
    {
        mTypePick = typePick;
        ToolCreateFindpathPanel.SetInfoTypePath(typePick, mImgBtn, mTxt);
    }

    public void Btn_OnClick() => ToolCreateFindpathPanel.instance.SelectTypePath(mTypePick);

    protected override void OnWake() => mBtnPick.onClick.Add(Btn_OnClick);
}

/// <summary>The four kinds of cell, as the picker shows them.</summary>
public static class NodeTypes
{
    public static readonly IReadOnlyList<int> All =
    [
        TypeManager.NODE_FINDPATH_GROUND,
        TypeManager.NODE_FINDPATH_WALL,
        TypeManager.NODE_FINDPATH_FIRE,
        TypeManager.NODE_FINDPATH_WATER,
    ];

    /// <summary>Null for a type that is none of the four.</summary>
    public static (string Label, Color Color)? Of(int typeNode) =>
        typeNode switch
        {
            TypeManager.NODE_FINDPATH_GROUND => ("Ground", Color.White),
            TypeManager.NODE_FINDPATH_WALL => ("Wall", Color.Black),
            TypeManager.NODE_FINDPATH_FIRE => ("Fire", Color.Red),
            TypeManager.NODE_FINDPATH_WATER => ("Water", Color.Blue),
            _ => null,
        };
}
