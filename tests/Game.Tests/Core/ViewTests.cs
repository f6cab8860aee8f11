/*
 * Checks a currency counter, a reward view and the evolve view against a bare game. Each test
 * builds its view by hand from the components that Part makes, calls Init, and reads back the
 * texts and sizes that a player would see. The views take their data from the running game, so the
 * game has to be started before Init.
 */
namespace Kolmvara.Tests.Core;

public class ViewTests
{
    [Fact]
    public void A_currency_counter_follows_its_currency_only_while_it_is_shown()
    {
        using var game = TestGame.StartBare();
        var view = Part<Canvas>().Object.Add(new CurrencyView { mImgIcon = Part<Image>(), mTxtValue = Part<Label>() });
        view.Init(IDs.CURRENCY_CASH);

        game.Save.CurrenciesGroup.AddCash(5);
        view.Object.SetActive(false);
        // The 2 cash arrives while the counter is off, so its text stays at "5". Switching it on
        // again has to refresh it to 5 + 2 = 7 without another payment.
        game.Save.CurrenciesGroup.AddCash(2);
        Assert.Equal("5", view.mTxtValue.Text);

        view.Object.SetActive(true);
        Assert.Equal("7", view.mTxtValue.Text);
    }

    [Theory]
    [InlineData(IDs.REWARD_TYPE_CURRENCY, 1, "9", "", "")]
    [InlineData(IDs.REWARD_TYPE_UNLOCK_CHARACTER, 1, "", "Guard", "Common")]
    [InlineData(IDs.REWARD_TYPE_PRE_UNIT, 1, "", "Try Guard", "")]
    [InlineData(IDs.REWARD_TYPE_POWER_UP, 777, "", "", "")]
    public void A_reward_view_replaces_all_its_lines(int type, int id, string amount, string first, string second)
    {
        using var game = TestGame.StartBare();
        var view = new RewardView
        {
            mImgIcon = Part<Image>(),
            mTxtQuantity = Part<Label>(),
            mTxtInfo1 = Part<Label>(),
            mTxtInfo2 = Part<Label>(),
        };
        // This first reward fills the second line, so a text that the next Init failed to clear
        // would show. In the row with id 777 all three texts must end up empty.
        view.Init(new(IDs.REWARD_TYPE_POWER_UP, IDs.PW_POWER, 1));
        Assert.EndsWith("% Damage", view.mTxtInfo2.Text);

        view.Init(new(type, id, 9));

        Assert.Equal((amount, first, second), (view.mTxtQuantity.Text, view.mTxtInfo1.Text, view.mTxtInfo2.Text));
    }

    [Fact]
    public void The_evolve_view_drains_the_bar_and_then_shows_the_new_rank()
    {
        // The rank goes up before the view opens, yet the view must still start at rank 1 with a
        // full bar.
        using var game = TestGame.StartBare(prepare: save => save.UnitsGroup.GetCharacterData(1)!.RankUp(force: true));
        var view = Part<Canvas>()
            .Object.Add(
                new EvolveView
                {
                    txtLevelPercent = Part<Label>(),
                    imgLevelBarBG = Part<Image>().Sized(400, 40),
                    imgLevelBar = Part<Image>(),
                    txtRank = Part<Label>(),
                    imgRank = Part<Image>(),
                    model = Part<SkeletonImage>(),
                }
            );

        view.Init(new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, 1, 1));
        game.Run(0.4);
        Assert.Equal(("1", "100%", 400), Shown());
        Assert.Equal("victory", view.model.Skeleton.Current(0)!.Animation.Name);

        game.Run(1);
        Assert.Equal(("2", "0%", 0), Shown());

        (string, string, float) Shown() =>
            (view.txtRank.Text, view.txtLevelPercent.Text, view.imgLevelBar.UiRect.Width);
    }

    private static T Part<T>()
        where T : Component, new() => UiRect.Create(typeof(T).Name, null).Object.Add(new T());
}
