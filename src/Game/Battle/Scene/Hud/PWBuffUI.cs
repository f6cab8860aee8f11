/*
 * Shows a power-up's icon and its remaining time, rewriting the text only when the whole second
 * changes.
 */
namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The running power-up's icon and clock.</summary>
public sealed class PWBuffUI : Component
{
    public required Image icon;
    public required Label txtTime;

    private int timeS;

    public void SetInfo(int idPW, float time)
    {
        icon.Sprite = GameData.Instance.ItemsGroup.GetPowerUpItem(idPW)?.GetBigIcon();
        Show((int)time);
    }

    public void SetTime(float time)
    {
        // The cast drops the fraction, so 4.9 and 4.1 both count as 4 and leave the label alone.
        if ((int)time != timeS)
            Show((int)time);
    }

    private void Show(int seconds)
    {
        timeS = seconds;
        txtTime.Text = ConfigMethod.GetTime(seconds);
    }
}
