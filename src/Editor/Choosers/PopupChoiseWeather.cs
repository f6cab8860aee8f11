/*
 * Takes its ids from ConfigGP and gives each card a "T:" label and the weather's icon.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Choosers;

/// <summary>Offers the kinds of weather.</summary>
public sealed class PopupChoiseWeather : Chooser
{
    protected override IEnumerable<int> Ids => ConfigGP.listIdWeatherToolCreate;

    protected override ChooserRow.Look Describe(int id) =>
        new("T:" + id, CreateMapAssetsCollection.instance.GetIconWeather(id));
}
