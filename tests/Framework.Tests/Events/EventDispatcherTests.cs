/*
 * Checks which handlers EventDispatcher calls, in what order and at what cost. The handlers are
 * methods as well as lambdas because only a method can be named again to remove it or subscribe it
 * twice.
 */
namespace Kolmvara.Framework.Tests.Events;

public sealed class EventDispatcherTests : EngineTest
{
    private sealed class Ping : BaseEvent;

    private readonly List<string> heard = [];

    private static EventDispatcher Bus => EventDispatcher.Instance;

    private void First(Ping e) => heard.Add("first");

    private void Leaver(Ping e)
    {
        heard.Add("leaver");
        // Removes both handlers in the middle of a raise. First is still called this time, and the
        // second raise reaches nobody.
        Bus.RemoveListener<Ping>(Leaver);
        Bus.RemoveListener<Ping>(First);
    }

    [Fact]
    public void Handlers_of_the_exact_type_are_called_once_in_order_as_subscribed_when_the_raise_began()
    {
        Bus.AddListener<BaseEvent>(_ => heard.Add("base"));
        Bus.AddListener<Ping>(Leaver);
        Bus.AddListener<Ping>(First);
        Bus.AddListener<Ping>(First);

        Bus.Raise(new Ping());
        Bus.Raise(new Ping());

        Assert.Equal(["leaver", "first"], heard);
        // The handler for BaseEvent is the one left; a Ping never reaches it.
        Assert.Equal(1, Bus.DelegateLookupCount);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        // Created outside the measured work, which would otherwise count the event's own
        // allocation.
        var ping = new Ping();
        Bus.AddListener<Ping>(_ => { });

        Assert.Equal(0, SteadyAllocation(() => Bus.Raise(ping)));
    }
}
