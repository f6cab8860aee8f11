namespace Kolmvara.Battle.Scene.Hud;

/// <summary>A pooled text with an icon that rises and fades over a second of battle time.</summary>
public abstract class RisingLabel : Component
{
    private const float timeMove = 1;

    public required Label txtValue;
    public required Image icon;
    public required Sprite[] arrSprites;

    private int ect;
    private Vector3 posOld;

    /// <summary>How far it rises ("tang"), in world units.</summary>
    protected abstract float yTang { get; }

    /// <summary>The rate is the share of the time that is left.</summary>
    public void UpdateMove(int pKeyDicCt, float rate)
    {
        icon.Color = icon.Color.WithAlpha(rate);
        txtValue.Color = txtValue.Color.WithAlpha(rate);
        Transform.Position = posOld + new Vector3(0, (1 - rate) * yTang, 0);
    }

    public void CompleteMove(int pKeyDicCt) => Hide();

    public void Hide()
    {
        CountTimeFinish.Cancel(ref ect);
        Release(MainGamePlay.Instance.controlPoolsGP);
    }

    protected abstract void Release(ControlPoolsGP pools);

    /// <summary>An icon id outside the list shows the text alone.</summary>
    protected void Rise(int id, string text)
    {
        var hasIcon = id >= 0 && id < arrSprites.Length;
        txtValue.Text = text;
        icon.Object.SetActive(hasIcon);
        if (hasIcon)
            icon.Sprite = arrSprites[id];

        // Text and icon form one line, centred on this object.
        var iconWidth = hasIcon ? icon.Rect.Size.X : 0;
        txtValue.Transform.LocalPosition = new Vector3(-iconWidth / 2, 0, 0);
        icon.Transform.LocalPosition = new Vector3(txtValue.PreferredWidth / 2, 0, 0);

        posOld = Transform.Position;
        UpdateMove(0, 1);
        CountTimeFinish.Restart(ref ect, timeMove, CompleteMove, UpdateMove);
    }
}
