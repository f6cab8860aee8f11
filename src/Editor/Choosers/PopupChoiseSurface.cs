using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Choosers;

/// <summary>Offers the ground areas that a stage can start with.</summary>
public sealed class PopupChoiseSurface : Chooser
{
    protected override IEnumerable<int> Ids => ConfigGP.listIdSurfaceToolCreate;

    protected override ChooserRow.Look Describe(int id) =>
        new("T:" + id, CreateMapAssetsCollection.instance.GetIconSurface(id));
}
