/*
 * Checks what taps, drags and touches report, both for interface elements and for colliders in the
 * world. The player posts input at screen points, the listeners add words to Heard, and the tests
 * compare those words in order. World points reach the screen through the camera that the
 * constructor creates, so it must exist before a world tap.
 */
namespace Kolmvara.Engine.Tests.UI;

public sealed class GestureTests : UiFixture
{
    public GestureTests() => SceneObject.Create("Camera").Add<Camera>();

    [Fact]
    public void What_was_picked_stays_as_it_was_when_the_touch_began()
    {
        var button = Button(Root, "Deploy");
        var moves = new List<Gesture>();
        Gestures.Drag.Add(moves.Add);
        Gestures.Tap.Add(_ => Heard.Add("tap"));
        Gestures.DragEnd.Add(_ => Heard.Add("end"));

        Player.Drag("Deploy", new Vector2(100, 900));

        // The drag ends far from the button, yet each move still names it as the thing picked;
        // only Position follows the finger.
        Assert.All(moves, move => Assert.Same(button.Object, move.PickedUiElement));
        Assert.Equal(new Vector2(100, 900), moves[^1].Position);
        Assert.Equal(["end"], Heard);
    }

    [Fact]
    public void A_tap_reaches_the_nearest_listening_collider_unless_the_interface_covers_it()
    {
        // Body has a collider but no listener, so the tap passes over it to the coins, where the
        // one at depth 5 wins over the one at 9.
        Thing("Body", z: 0);
        Thing("Far coin", z: 9).Add<QuickTap>().onTap.Add(_ => Heard.Add("far"));
        Thing("Near coin", z: 5).Add<QuickTap>().onTap.Add(_ => Heard.Add("near"));

        Player.TapWorld(Vector2.Zero);
        Button(Root, "Pause");
        Player.TapWorld(Vector2.Zero);

        Assert.Equal(["near", "Pause"], Heard);
    }

    [Fact]
    public void A_touch_tells_whether_the_finger_lifted_on_its_object()
    {
        var touch = Thing("Hero", z: 0).Add(new QuickTouch { Moment = TouchMoment.Up });
        touch.onTouch.Add(_ => Heard.Add("on"));
        touch.onTouchNotOverMe.Add(_ => Heard.Add("off"));
        var hero = Player.ScreenPointOf(Vector2.Zero);

        // The tap lifts on the hero and gives "on", and the first drag lifts elsewhere and gives
        // "off". The last one began away from the hero, so it gives nothing although it ends
        // there.
        Player.TapAt(hero).Drag(hero, Vector2.Zero).Drag(Vector2.Zero, hero);

        Assert.Equal(["on", "off"], Heard);
    }

    private static SceneObject Thing(string name, float z)
    {
        var thing = SceneObject.Create(name).Add<BoxCollider>().Object;
        thing.Transform.Position = new Vector3(0, 0, z);
        return thing;
    }
}
