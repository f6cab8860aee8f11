/*
 * Offsets the camera from originalPos by a shake that fades out, and sets its orthographic size.
 * The ShakeCamera methods all lead to SetShakeCamera, which stores the shake that UpdateMe then
 * plays out. isSetScreenChuan decides which sizing method has any effect: SetInfo when it is set,
 * SetRangeCameraByRangeGun when it isn't.
 */
namespace Kolmvara.Battle.Systems.Effects;

/// <summary>Shakes the battle camera inside its rig, and sizes its view.</summary>
public sealed class CameraShake : Component
{
    private const float PixelsPerHalfUnit = 200;
    private const float WideAspect = 2;
    private const float SquareAspect = 1.5f;

    /// <summary>A gun that finds targets beyond this range widens the view.</summary>
    private const float NormalFindRange = 3.6f;

    /// <summary>The standard ("chuan") screen, and the largest that the backdrops cover.</summary>
    private static readonly Vector2 screenChuan = new(1920, 1080);
    private static readonly Vector2 screenMax = new(2268, 1440);

    /// <summary>The view's size follows the screen's shape rather than a steered unit's gun.</summary>
    public bool isSetScreenChuan;
    public Vector3 originalPos;

    private float SHAKE_MaxDuration;
    private float SHAKE_MaxAmount;
    private float shakeDuration;
    private Vector2 directionShake;

    public Camera cam => field ??= Object.Require<Camera>();

    public void SetInfo()
    {
        if (!isSetScreenChuan)
            return;
        var aspect = cam.Aspect;
        // Wide screens are fitted by width, squarish ones get the full height: aspect 2 gives 2268
        // / 2 = 1134 and a size of 5.67, aspect 1.5 gives 7.2, and those between get 5.4.
        var height =
            aspect >= WideAspect ? screenMax.X / aspect
            : aspect <= SquareAspect ? screenMax.Y
            : screenChuan.Y;
        cam.OrthographicSize = height / PixelsPerHalfUnit;
        Config.cameraView = new Vector2(aspect, 1) * (2 * cam.OrthographicSize);
    }

    public void SetRangeCameraByRangeGun(float rangeFindX)
    {
        const float sizeOnSquareScreen = 7 / 1.7777778f;
        // Dividing by the aspect keeps the visible width the same on every screen. A range of 7.2
        // doubles the view, while one below 3.6 leaves it at its base size.
        if (!isSetScreenChuan)
            cam.OrthographicSize = sizeOnSquareScreen / cam.Aspect * MathF.Max(1, rangeFindX / NormalFindRange);
    }

    public void UpdateMe(float deltaTime)
    {
        if (shakeDuration <= 0)
        {
            Transform.LocalPosition = originalPos;
            return;
        }

        // A zero direction means a random offset on both axes; any other keeps the shake on its
        // own line.
        var offset = directionShake == Vector2.Zero ? Rng.InsideUnitCircle : directionShake * Rng.Value;
        // The strength falls linearly with the time left: a large shake of 0.3 is down to 0.15
        // after 0.25 of its 0.5 seconds.
        Transform.LocalPosition =
            originalPos + new Vector3(offset * (SHAKE_MaxAmount * shakeDuration / SHAKE_MaxDuration), 0);
        shakeDuration -= deltaTime;
    }

    /// <summary>Starts a shake, unless a stronger one is running.</summary>
    public void SetShakeCamera(float _shakeDuration, float _shakeAmount, Vector2 pDirectionShake)
    {
        // The comparison uses the running shake's starting amount, however far it has faded. An
        // equal amount restarts the shake.
        if (shakeDuration > 0 && _shakeAmount < SHAKE_MaxAmount)
            return;
        shakeDuration = SHAKE_MaxDuration = _shakeDuration;
        SHAKE_MaxAmount = _shakeAmount;
        directionShake = pDirectionShake;
    }

    public void ShakeCameraCustom(float _shakeDuration, float _shakeAmount, Vector2 pDirectionShake) =>
        SetShakeCamera(_shakeDuration, _shakeAmount, pDirectionShake);

    public void ShakeCameraLarge() => SetShakeCamera(0.5f, 0.3f, Vector2.Zero);

    public void ShakeCameraNormal() => SetShakeCamera(0.4f, 0.2f, Vector2.Zero);

    public void ShakeCameraSmall() => SetShakeCamera(0.3f, 0.1f, Vector2.Zero);

    public void ShakeCameraMiniSmall() => SetShakeCamera(0.03f, 0.02f, Vector2.Zero);

    public void ShakeCameraByType(int typeShake)
    {
        if (typeShake == TypeManager.TYPE_SHAKE_SMALL)
            ShakeCameraSmall();
        else if (typeShake == TypeManager.TYPE_SHAKE_NORMAL)
            ShakeCameraNormal();
        else if (typeShake == TypeManager.TYPE_SHAKE_LARGE)
            ShakeCameraLarge();
    }
}
