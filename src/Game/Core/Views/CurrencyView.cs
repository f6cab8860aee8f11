/*
 * Init ties the view to a currency id, after which a change event with that id makes the label
 * read the saved amount again. Listening lasts only from enabling to disabling, so OnEnable also
 * refreshes, to catch up on changes made meanwhile.
 */
using System.Globalization;

namespace Kolmvara.Core.Views;

/// <summary>Shows one currency and follows its changes. Its shortcut button, if it has one, asks for the shop.</summary>
public sealed class CurrencyView : Component
{
    private const int Unbound = -1;

    public required Image mImgIcon;
    public required Label mTxtValue;
    public Button? mBtnShortcut;

    private int mCurrencyId = Unbound;

    public Button? BtnShortcut => mBtnShortcut;

    public void Init(int id)
    {
        mCurrencyId = id;
        mImgIcon.Sprite = AssetsCollection.instance.GetCurrencyIcon(id);
        Refresh();
        // A view that is not running yet starts to listen in OnEnable, which needs the id set
        // above.
        if (IsRunning)
            Listen();
    }

    protected override void OnStart() =>
        mBtnShortcut?.onClick.Add(() => EventDispatcher.Instance.Raise(new ShopRequestedEvent()));

    protected override void OnEnable()
    {
        Listen();
        Refresh();
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);

    private void Listen()
    {
        // Before Init there is no currency to match events against.
        if (mCurrencyId != Unbound)
            EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    private void OnCurrencyChanged(CurrencyChangedEvent change)
    {
        if (change.id == mCurrencyId)
            Refresh();
    }

    private void Refresh() =>
        mTxtValue.Text = GameData.Instance.CurrenciesGroup.GetValue(mCurrencyId).ToString(CultureInfo.InvariantCulture);
}
