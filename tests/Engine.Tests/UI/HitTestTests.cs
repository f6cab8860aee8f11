/*
 * Checks which button receives a tap when several things lie on top of one another, and how the
 * canvas fits the screen. Buttons write their names into Heard when clicked, so the list shows who
 * got the tap, and an empty one means that nobody did. The player's taps go through the same hit
 * test that the cases arrange obstacles for. The last tests cover the driver's own error messages
 * and the canvas size at several screen shapes.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.UI;

public sealed class HitTestTests : UiFixture
{
    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// Each row holds a label, a change made to the front button and the name expected to be
    /// clicked. An empty name means that the front button still catches the tap but does not act on
    /// it; "Back" means that it lets the tap through.
    /// </summary>
    public static TheoryData<string, Action<Button>, string> Obstacles =>
        new()
        {
            { "later sibling", _ => { }, "Front" },
            { "moved to the back", front => front.Transform.MoveToFirstSibling(), "Back" },
            { "hidden", front => front.Object.SetActive(false), "Back" },
            { "transparent", front => front.Target!.Alpha = 0, "Front" },
            { "not catching", front => front.Target!.CatchesInput = false, "Back" },
            { "scaled to nothing", front => front.Transform.LocalScale = Vector2.Zero, "Back" },
            { "mirrored", front => front.Transform.LocalScale = new(-1, 1), "Front" },
            { "component off", front => front.Enabled = false, "" },
            { "group locked", front => front.Object.Add(new CanvasGroup { Interactable = false }), "" },
            { "group open", front => front.Object.Add(new CanvasGroup { CatchesInput = false }), "Back" },
        };

    /// <summary>
    /// The rows hold delegates, which cannot be serialised for test discovery, so they are listed
    /// only when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstacles), DisableDiscoveryEnumeration = true)]
    public void A_tap_goes_to_the_frontmost_thing_that_catches_it(string _, Action<Button> arrange, string clicked)
    {
        Button(Root, "Back");
        arrange(Button(Root, "Front"));

        Player.TapAt(Middle);

        Assert.Equal(clicked, string.Concat(Heard));
    }

    [Fact]
    public void A_canvas_of_higher_order_comes_first_and_a_mask_hides_what_it_clips()
    {
        var window = Box(Canvas.Create(sortingOrder: 2000).UiRect, "Window", 50, 50);
        window.Object.Add<RectMask>();
        Button(window, "Clipped", 400, 400);
        Button(Canvas.Create().UiRect, "Back", 400, 400);

        // The window reaches 25 to each side of the middle. A point 60 to the right is inside the
        // 400 wide "Clipped" button but outside the mask, so the tap falls through to "Back".
        Player.TapAt(Middle).TapAt(Middle + new Vector2(60, 0));

        Assert.Equal(["Clipped", "Back"], Heard);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_button_but_not_two_frames()
    {
        // The icon lies inside the button, so a press that lands on this child must still count
        // for the button.
        Box(Button(Root, "Buy").UiRect, "Icon").Object.Add<Image>();
        // The first pair is released off the button and the second pressed off it, so neither is a
        // click.
        Player.PressAt(Middle).ReleaseAt(Vector2.Zero).PressAt(Vector2.Zero).ReleaseAt(Middle);
        Assert.Empty(Heard);

        // All three events wait in the queue before a single step. The press must be seen for a
        // whole frame at its own position, with the release and the move held back.
        InputQueue.Post(new(InputKind.PointerDown, Middle));
        InputQueue.Post(new(InputKind.PointerUp, Middle));
        InputQueue.Post(new(InputKind.PointerMove, Vector2.Zero));
        Player.Step();
        Assert.Equal((true, Middle), (Pointer.WentDown, Pointer.Position));
        Player.Step();

        Assert.Equal(["Buy"], Heard);
    }

    [Fact]
    public void The_driver_says_why_it_cannot_tap()
    {
        Button(Root, "Play");
        Button(Root, "Veil", 300, 300);

        Assert.Contains("covered by Canvas/Veil", Assert.Throws<DriverException>(() => Player.Tap("Play")).Message);
        Assert.Contains("can be pressed: Veil", Assert.Throws<DriverException>(() => Player.Tap("Quit")).Message);
    }

    /// <summary>
    /// With a reference of 1920 by 1080 the smaller ratio sets the scale: 1024 / 1920 is 0.533 and
    /// 768 / 1080 is 0.711, so the height becomes 768 / 0.533 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_canvas_expands_to_the_screen_and_lies_over_its_camera(int width, int height, int wide, int high)
    {
        var corner = Button(Root, "Corner").UiRect;
        // Anchors and pivot at one pin the button's upper right corner to that of the canvas.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        var camera = SceneObject.Create("Camera").Add<Camera>();
        // The camera is moved off the origin, so the corners below agree only if the canvas
        // follows it.
        camera.Transform.Position = new Vector3(30, 2, 0);
        Player.Host.ScreenSize = new Vector2(width, height);

        Player.Step().TapAt(new Vector2(width - 5, height - 5));

        Assert.Equal(["Corner"], Heard);
        Assert.True(Vector2.Distance(new Vector2(wide, high), Root.Size) < 0.01f);
        Assert.True(Vector2.Distance(camera.Frustum.Max, corner.Position.XY) < 0.001f);
    }
}
