namespace Utilities.Common;

/// <summary>Counts frames and works out their rate about once a second.</summary>
public sealed class FPSCounter : IUpdate
{
    public int fps;

    private float mTimeEslap;
    private int mCountFrame;

    public int id { get; set; }

    /// <summary>Whether the last update gave a new rate.</summary>
    public bool updated { get; private set; }

    public void Update(float pDeltaTime)
    {
        mTimeEslap += pDeltaTime;
        mCountFrame++;
        updated = mTimeEslap >= 1;
        if (!updated)
            return;
        fps = (int)MathF.Round(mCountFrame / mTimeEslap);
        mTimeEslap = 0;
        mCountFrame = 0;
    }
}
