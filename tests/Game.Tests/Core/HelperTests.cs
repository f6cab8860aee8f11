/*
 * Checks helpers that other code leans on: placing a text beside its icon, naming and filtering
 * debug codes, and looking up icons and backgrounds. Each test starts a bare game first, and the
 * asset collections are then reached through their static instances.
 */
namespace Kolmvara.Tests.Core;

public class HelperTests
{
    [Theory]
    [InlineData(ConfigMethod.TextThenIcon)]
    [InlineData(ConfigMethod.IconThenText)]
    public void A_text_and_its_icon_touch_and_are_centred_together(int kind)
    {
        using var game = TestGame.StartBare();
        var text = SceneObject.Create("Text").Add(new WorldText());
        var icon = SceneObject.Create("Icon").Add(new SpriteView { Sprite = AssetsCollection.instance.GetCashIcon() });
        icon.Transform.LocalScale = new(0.5f);

        ConfigMethod.CenterTextAndIcon(3, text, icon, "+250", kind);

        // Only the horizontal extent matters here, so the height of 1 is arbitrary.
        var words = Rect.Around(text.Transform.Position.XY, new(text.PreferredWidth, 1));
        var (left, right) = kind == ConfigMethod.TextThenIcon ? (words, icon.Bounds) : (icon.Bounds, words);
        Assert.Equal(left.Max.X, right.Min.X, 0.001f);
        // The middle of text and icon together must be at 3, not the middle of the text alone.
        Assert.Equal(3, left.Union(right).Center.X, 0.001f);
    }

    [Fact]
    public void Tracing_names_the_codes_it_knows_and_narrows_from_unit_to_plan()
    {
        using var game = TestGame.StartBare();

        Assert.Equal("DKACTION_COUNT_TIME", ConfigDebug.GetStrDKActionType(4));
        Assert.Equal("ACTION_APPEAR", ConfigDebug.GetStrAction(19));
        // A code without a name gives a message that ends in the number instead of failing.
        Assert.Equal("Chua co typeKH nay : 38", ConfigDebug.GetStrKeHoach(38));
        Assert.True(ConfigDebug.CheckDebugUnit(key: 1, id: 3));
        Assert.False(ConfigDebug.CheckTypePlanAI(plan: 2, key: 1, id: 3));
        // The flag is static and changes the answers, so the check that expects it off has to come
        // before this line.
        ConfigDebug.isCheckTypePlanAI = true;
        Assert.True(ConfigDebug.CheckTypePlanAI(plan: 2, key: 10, id: 1));
        Assert.False(ConfigDebug.CheckTypePlanAI(plan: 2, key: 1, id: 1));
    }

    [Fact]
    public void The_guns_that_can_be_picked_up_share_the_first_four_icons_and_an_unknown_background_is_the_first()
    {
        using var game = TestGame.StartBare();
        var assets = GPAssetsCollection.instance;

        var icons = Enumerable.Range(1, 4).Select(assets.GetIconGun).ToList();

        Assert.Equal(4, icons.Distinct().Count());
        // Guns 17, 18, 19 and 24 map to icons 1 to 4 in that order. The count above rules out a
        // match in which all icons are the same.
        Assert.Equal(icons, ((int[])[17, 18, 19, 24]).Select(assets.GetIconGun));
        Assert.Same(assets.GetPrefabBG(1), assets.GetPrefabBG(assets.prefabBg.Count + 1));
    }
}
