namespace Kolmvara.Menus.Developer;

/// <summary>Writes the frame rate once in every second of game time.</summary>
public sealed class DisplayFPS : Component
{
    public required Label txtFps;
    public bool showFps = true;

    private float timeEslap;
    private int countFrame;

    protected override void OnFrame()
    {
        if (!showFps)
            return;
        timeEslap += Clock.Delta;
        countFrame++;
        if (timeEslap < 1)
            return;
        txtFps.Text = $"FPS: {Maths.RoundToInt(countFrame / timeEslap)}";
        (timeEslap, countFrame) = (0, 0);
    }
}
