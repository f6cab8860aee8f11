/*
 * Offers door ids from 1 to the number of door icons, each card with its number and a name.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Choosers;

/// <summary>Offers the types of door.</summary>
public sealed class PopupChoiseDoor : Chooser
{
    private static readonly string[] names = ["Player start", "Move to stage", "Complete stage", "Armory", "Shop"];

    protected override IEnumerable<int> Ids => Enumerable.Range(1, CreateMapAssetsCollection.instance.iconDoor.Count);

    /// <summary>
    /// Id 1 takes names[0]; an id above 5 gets an empty name.
    /// </summary>
    protected override ChooserRow.Look Describe(int id) => new("T:" + id, Name: names.ElementAtOrDefault(id - 1) ?? "");
}
