namespace Kolmvara.Battle.Scene.Hud;

/// <summary>A pooled text with an icon that rises and fades over a second of battle time.</summary>
public abstract class RisingLabel : Component
{
    private const float timeMove = 1;

    public required Label txtValue;
    public required Image icon;
    public required Sprite[] arrSprites;

    private int ect;

    // Made once, so that showing the label again makes no new delegates.
    private Action<int>? onComplete;
    private Action<int, float>? onMove;
    private Vector3 posOld;

    // The share of the timer at the start during which the label stands still at full strength.
    private float shareHeld;

    /// <summary>How far it rises ("tang"), in world units.</summary>
    protected abstract float yTang { get; }

    /// <summary>The rate is the share of the time that is left.</summary>
    public void UpdateMove(int pKeyDicCt, float rate)
    {
        var left = Math.Min(1, rate / (1 - shareHeld));
        icon.Alpha = txtValue.Alpha = left;

        // In the layer's own space, since the HUD moves with the camera.
        Transform.LocalPosition = posOld + new Vector3(0, (1 - left) * yTang / Transform.Parent!.Scale.Y, 0);
    }

    public void CompleteMove(int pKeyDicCt) => Hide();

    public void Hide()
    {
        CountTimeFinish.Cancel(ref ect);
        Release(MainGamePlay.Instance.controlPoolsGP);
    }

    protected abstract void Release(ControlPoolsGP pools);

    /// <summary>
    /// An icon id outside the list shows the text alone. A label held for some seconds stands that long at full
    /// strength before it rises and fades.
    /// </summary>
    protected void Rise(int id, string text, float held = 0)
    {
        var hasIcon = id >= 0 && id < arrSprites.Length;
        txtValue.Text = text;
        icon.Object.SetActive(hasIcon);
        if (hasIcon)
            icon.Sprite = arrSprites[id];

        // Text and icon form one line, centred on this object.
        var iconWidth = hasIcon ? icon.UiRect.Size.X : 0;
        txtValue.Transform.LocalPosition = new Vector3(-iconWidth / 2, 0, 0);
        icon.Transform.LocalPosition = new Vector3(txtValue.PreferredSize.X / 2, 0, 0);

        posOld = Transform.LocalPosition;
        shareHeld = held / (held + timeMove);
        UpdateMove(0, 1);
        CountTimeFinish.Restart(ref ect, held + timeMove, onComplete ??= CompleteMove, onMove ??= UpdateMove);
    }
}
