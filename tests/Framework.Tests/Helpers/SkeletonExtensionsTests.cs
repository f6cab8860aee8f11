/*
 * Runs the skeleton playing helpers against both hosts, SkeletonView and SkeletonImage, on one
 * shared rig whose idle clip lasts 1 second and run 2.
 */
using Kolmvara.Engine.Animation.Rigs;

namespace Kolmvara.Framework.Tests.Helpers;

public class SkeletonExtensionsTests
{
    private static readonly SkeletonData Rig = RigReader.Read("test", "clip idle 1\nclip run 2");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_the_current_animation_queues_it_and_another_replaces_both(bool inUi)
    {
        ISkeletonHost host = inUi ? new SkeletonImage { Data = Rig } : new SkeletonView { Data = Rig };
        var completed = "";

        host.Play("idle", true, _ => completed += "a");
        host.Play("idle", true, _ => completed += "b");
        // With idle already current, the second idle waits behind it: in 3.5 s a completes at 1,
        // then b loops at 2 and 3. The later run drops both the playing idle and the queued one.
        host.Skeleton.Advance(3.5f);
        host.Play("idle", true, _ => completed += "never");
        host.Play("run", false, _ => completed += "c");
        host.Skeleton.Advance(9);

        Assert.Equal("abbc", completed);
    }

    [Fact]
    public void A_missing_animation_is_ignored_where_it_is_guarded()
    {
        var view = new SkeletonView { Data = Rig, StartingAnimation = "run" };
        var image = new SkeletonImage { Data = Rig, StartingAnimation = "run" };

        view.PlayFromStart("fly", false);
        image.Play("fly", false);

        Assert.All<ISkeletonHost>([view, image], host => Assert.Equal("run", host.Skeleton.Current(0)!.Animation.Name));
        Assert.Equal((0, 2), (view.GetDuration("fly"), view.GetDuration("run")));
        Assert.Throws<ContentException>(() => view.Play("fly", false));
    }
}
