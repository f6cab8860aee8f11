/*
 * Passes a banner's position, showing and hiding on to its network handler, and remembers the last
 * position asked for.
 */
namespace quillfen;

/// <summary>A strip along an edge of the screen.</summary>
public sealed class AdBanner : AdObject
{
    public enum Position
    {
        TOP_LEFT,
        TOP_CENTER,
        TOP_RIGHT,
        BOTTOM_LEFT,
        BOTTOM_CENTER,
        BOTTOM_RIGHT,
        UNDEFINDED,
    }

    private readonly AdBannerHandler? mHandler;

    /// <summary>
    /// The handler is stored before connect runs, because the first load reaches it through
    /// Handler.
    /// </summary>
    public AdBanner(int pId, string pName, string pAdId, AdBannerHandler? pHandle)
        : base(pId, pName) => connect(this, mHandler = pHandle, pAdId);

    public Position CurrentPosition { get; private set; } = Position.UNDEFINDED;

    protected override AdHandler? Handler => mHandler;

    public bool showBannerAt(Position position)
    {
        if (position != CurrentPosition)
        {
            CurrentPosition = position;
            mHandler?.setPosition(position);
        }
        // Goes past show, which would clear the ready flag, so a banner can be asked for
        // repeatedly without being used up.
        return processShow();
    }

    public void hideBanner() => mHandler?.hide();

    /// <summary>The height in pixels.</summary>
    public float getBannerHeight() => mHandler?.getHeight() ?? 0;
}
