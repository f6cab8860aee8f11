/*
 * Builds the props that stand on the battlefield instead of on the HUD's canvas: a door, the drop
 * marker, the relief plane and the joystick. Each method creates its own object, attaches the
 * views first and then the component that drives them, and returns what the caller needs to hold.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The few things that the battle scene itself puts on the field.</summary>
public static class PropTemplate
{
    public static SceneObject Door() =>
        SceneObject.Create("Door").Add(new SpriteView { Sprite = Resources.Require<Sprite>("hud/door") }).Object;

    public static TargetPosDrag DropMarker(Camera camera)
    {
        var marker = SceneObject.Create("DropMarker");
        return marker.Add(
            new TargetPosDrag
            {
                skeletonAnimation = marker.Add(
                    new SkeletonView { Data = Resources.Require<SkeletonData>("hud/marker") }
                ),
                cam = camera,
            }
        );
    }

    /// <summary>The relief plane, waiting off the left edge. A tap on it asks for the video.</summary>
    public static MayBayHelper ReliefPlane()
    {
        var root = SceneObject.Create("ReliefPlane");
        root.Transform.Position = new Vector3(ConfigGP.xMinOutMap, 3.4f, 0);
        // The tap area is 2 high and lowered by 0.3, so it reaches from 1.3 below the plane's
        // position to 0.7 above it.
        root.Add(new BoxCollider { Size = new Vector2(2.6f, 2), Offset = new Vector2(0, -0.3f) });
        var plane = root.Add(
            new MayBayHelper
            {
                skeletonAnimation = root.Add(
                    new SkeletonView { Data = Resources.Require<SkeletonData>("hud/plane"), StartingAnimation = "fly" }
                ),
            }
        );
        // The plane is handed to the handler as an argument, so the lambda captures nothing. Its
        // second argument is not needed.
        root.Add(new QuickTap()).onTap.Bind(plane, (tapped, _) => tapped.BtnWatchAds_Pressed());
        return plane;
    }

    /// <summary>The on-screen stick, for battles in which the player steers a unit. It rides on the camera's rig.</summary>
    public static Joystick Joystick(Camera camera, Transform rig)
    {
        // As a child of the rig, the stick keeps its place on the screen when the rig moves.
        var root = SceneObject.Create("Joystick", rig);
        return root.Add(
            new Joystick
            {
                outerCircle = Disc("Ring", diameter: 2.4f, alpha: 0.2f),
                circle = Disc("Knob", diameter: 0.9f, alpha: 0.6f),
                mCamera = camera,
                parentCamera = rig,
            }
        );

        // Makes one circle under the stick's root. Both start disabled, so nothing is drawn until
        // their Enabled is set. With radii of 1.2 and 0.45, the knob stays inside the ring as long
        // as its middle is within 0.75 of the ring's.
        SpriteView Disc(string name, float diameter, float alpha) =>
            SceneObject
                .Create(name, root)
                .Add(
                    new SpriteView
                    {
                        Sprite = Resources.Require<Sprite>("ui/circle"),
                        CustomSize = new Vector2(diameter),
                        Color = Color.White.WithAlpha(alpha),
                        Enabled = false,
                    }
                );
    }
}
