/*
 * Covers how text is looked up by key or by index, what is shown when there is none, and how the
 * chosen language survives a restart. Labels, hero names and attribute bonuses are read through
 * their own classes, so the tests also show that these use the current language.
 */
namespace Kolmvara.Tests.Core;

public class LocalizationTests
{
    [Fact]
    public void The_language_is_switched_and_remembered_and_an_unknown_one_reads_as_English()
    {
        using var game = TestGame.StartBare();
        var label = UiRect.Create("Gold", Canvas.Create().Transform).Object.Add(new Label());
        label.Object.Add(new LocalizedLabel { idString = "GOLD", style = LocalizedLabel.Style.UpperCase });
        Assert.Equal("GOLD", label.Text);

        Localization.currentLanguage = "vietnamease";
        // Switching the object off and on makes the label fetch its text again in the new
        // language.
        label.Object.SetActive(false);
        label.Object.SetActive(true);
        Assert.Equal("VÀNG", label.Text);
        Assert.Equal("Hiệp Sĩ", game.Restart().Save.UnitsGroup.GetCharacterData(3)!.GetName());

        Localization.currentLanguage = "elvish";
        Assert.Equal("Knight", Localization.Get(248));
    }

    [Fact]
    public void A_key_without_a_text_falls_back()
    {
        // In this raw string the JSON escape gives a backslash followed by n, not a line break.
        // The second text is empty on purpose, and a third index does not exist.
        using var game = TestGame.StartBare(arrange: () =>
            Resources.ProvideText("Data/Localization_english", """["Two\\nlines", ""]""")
        );

        // The plain lookup keeps the backslash and is case-sensitive, and an index outside the
        // list gives an empty text.
        Assert.Equal(
            ["Two\\nlines", "", "", ""],
            [Localization.Get("HP"), Localization.Get("hp"), Localization.Get(-1), Localization.Get(2)]
        );
        // The getter turns the escape into a real line break, and uses its fallback for an empty
        // text as well as for an unknown key.
        Assert.Equal(
            ["Two\nlines", "else", "else"],
            new[] { "HP", "MELEE_ATK", "NO_SUCH" }.Select(key => new LocalizationGetter(key, "else").Get())
        );
        // Asked twice, so that both the first answer and the remembered one are checked.
        Assert.Equal(
            ["NO_SUCH", "NO_SUCH"],
            [LocalizationGetter.GetCached("NO_SUCH"), LocalizationGetter.GetCached("NO_SUCH")]
        );
    }

    [Theory]
    [InlineData(12, 3, "+3% Damage")]
    [InlineData(12, -2.5f, "-2.5% Damage")]
    [InlineData(100, 3, "Duration: 3s")]
    [InlineData(216, 3, "ATT_BONUS_216+3")]
    public void A_bonus_is_worded_by_its_format(int id, float value, string expected)
    {
        using var game = TestGame.StartBare();

        Assert.Equal(expected, new CoreGameBase.Attribute(id, value).GetDisplayBonus(1));
    }
}
