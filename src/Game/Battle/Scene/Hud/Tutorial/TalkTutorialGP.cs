namespace Kolmvara.Battle.Scene.Hud.Tutorial;

/// <summary>The talk box of the first-battle tutorial. A tap anywhere closes it.</summary>
public sealed class TalkTutorialGP : Component
{
    public required Image icon;
    public required Label txtTitle;
    public required Label txtContent;

    /// <summary>Run once, when the box is closed.</summary>
    public Action? ActionComp;

    /// <summary>An element without a value is hidden, and stays so for later talks.</summary>
    public void SetInfo(string? title, string? content, Sprite? spriteIcon)
    {
        Fill(txtTitle, title);
        Fill(txtContent, content);
        if (spriteIcon is null)
            icon.Object.SetActive(false);
        else
            icon.Sprite = spriteIcon;
    }

    public void Hide()
    {
        Object.SetActive(false);
        var next = ActionComp;
        ActionComp = null;
        next?.Invoke();
    }

    private static void Fill(Label label, string? text)
    {
        if (text is null)
            label.Object.SetActive(false);
        else
            label.Text = text;
    }
}
