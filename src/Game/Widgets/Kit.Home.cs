namespace Kolmvara.Widgets;

public static partial class Kit
{
    /// <summary>An unseen, silent button over the whole of its parent.</summary>
    public static Button Catcher(this UiRect parent, string name) =>
        parent.Layer(name).Add(new Image { Color = Color.Clear }).UiRect.Add(new Button());

    /// <summary>A currency counter, 380 x 68, with a plus that leads to the shop. Its owner calls Init.</summary>
    public static CurrencyView Purse(this UiRect parent, string name, Sprite icon)
    {
        var counter = parent.Counter(name, icon).Sized(380, 68);
        return counter.UiRect.Add(
            new CurrencyView
            {
                mImgIcon = counter.image,
                mTxtValue = counter.mTxt!.Stretched(76, 0, 72, 0),
                mBtnShortcut = counter.UiRect.IconButton("Plus", Icons.Plus, Tone.Green, 68).At(Anchor.Right, 4),
            }
        );
    }
}
