/*
 * Plays clips on a skeleton built from a small rig written as text, and checks what its listeners
 * hear and where its picture lands. The constructor feeds events and completions into one list,
 * which Heard joins into a single string, so one comparison covers names, order and count. xUnit
 * makes a new instance of the class for each test, so the skeleton and the list start fresh. The
 * later tests leave that skeleton aside for scene views, shipped rigs and malformed text.
 */
using Kolmvara.Engine.Animation.Rigs;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Animation;

public class SkeletonTests
{
    /// <summary>
    /// Times inside a clip are percentages of its length: combo lasts 0.5 s, so its hits at 40 and
    /// 60 fall at 0.2 s and 0.3 s. The expected strings and positions below rest on these numbers,
    /// so a change here shifts them.
    /// </summary>
    private const string Rig = """
        skins plain fancy
        bone arm root 0 100 1
        bone hand arm 100 100 1
        slot held hand normal
        attachment sword sword gilded
        attachment axe axe axe
        clip idle 1
        clip combo .5
          event start 0
          event hit 40 60
          event end 100
        clip raise 1
          arm angle 100:90/
          root x 100
        clip swap 1
          held show 50:axe
          root x -100
        """;

    private readonly Skeleton skeleton = new(Read());
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        skeleton.EventRaised += (_, data) => heard.Add(data.Name);
        // The slash tells a completed clip from an event in the joined string.
        skeleton.Completed += entry => heard.Add($"/{entry.Animation.Name}");
    }

    private string Heard => string.Join(' ', heard);
    /// <summary>
    /// The rig has a single slot, so index 0 is its picture; indexing fails if the slot shows
    /// nothing.
    /// </summary>
    private PosedPicture Held => skeleton.Pictures()[0];
    /// <summary>
    /// The point (1, 1) of the picture lands on the hand bone. Multiplying by 100 turns scene units
    /// back into the rig's own, and rounding drops the float error of the turned bones.
    /// </summary>
    private Vector2 Hand => Vector2.Round(Vector2.Transform(Vector2.One, Held.Matrix) * 100);

    /// <summary>
    /// The 1.25 s hold one play of 0.5 s, a full loop of 0.5 s and 0.25 s of the next, which passes
    /// start and the hit at 0.2 s. One step must report the same as 540 small ones.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(45)]
    [InlineData(540)]
    public void No_event_is_lost_or_doubled_however_the_time_is_cut(int frames)
    {
        skeleton.SetAnimation(0, "combo", loop: false);
        skeleton.QueueAnimation(0, "combo", loop: true);

        for (var i = 0; i < frames; i++)
            skeleton.Advance(1.25f / frames);

        Assert.Equal("start hit hit end /combo start hit hit end /combo start hit", Heard);
        // Track time runs on over the loops instead of wrapping: 1.25 - 0.5 = 0.75, although the
        // clip is only 0.5 s long.
        Assert.Equal(0.75f, skeleton.Current(0)!.TrackTime, 3);
    }

    [Fact]
    public void A_one_shot_completes_once_and_stays_current_until_something_is_queued()
    {
        var entry = skeleton.SetAnimation(0, "idle", loop: false);
        // The entry's own listener is heard before the skeleton's, and the finished entry is still
        // the current one while it runs.
        entry.Completed += _ => heard.Add(skeleton.Current(0)!.Animation.Name);
        skeleton.Advance(2);
        skeleton.Advance(2);
        Assert.Same(entry, skeleton.Current(0));

        // The entry ahead is long over, so the queued clip starts with the next advance; 0.1 s
        // reaches start but not the hit at 0.2 s.
        skeleton.QueueAnimation(0, "combo", loop: false);
        skeleton.Advance(0.1f);

        Assert.Equal("idle /idle start", Heard);
    }

    [Fact]
    public void A_listener_that_sets_an_animation_ends_the_old_one_and_its_queue()
    {
        skeleton.SetAnimation(0, "combo", loop: true);
        skeleton.QueueAnimation(0, "raise", loop: false);
        skeleton.EventRaised += Interrupt;

        skeleton.Advance(5);
        skeleton.Advance(5);

        // The constructor's listener subscribed first, so the hit is noted before Interrupt
        // replaces the clip. The second hit and end of combo are then dropped in the middle of the
        // advance, and no "/raise" shows that the queue went too.
        Assert.Equal("start hit /idle", Heard);

        void Interrupt(TrackEntry entry, EventData data)
        {
            if (data != skeleton.Data.FindEvent("hit"))
                return;
            skeleton.EventRaised -= Interrupt;
            skeleton.SetAnimation(0, "idle", loop: false);
        }
    }

    [Fact]
    public void Entries_given_up_with_their_queues_serve_later_clips_but_a_playing_one_is_never_taken()
    {
        // Two rounds create the entries that later rounds reuse; without them the measured loop
        // would count the first allocations.
        Flinch();
        Flinch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Flinch();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // After 0.6 s combo has ended at 0.5 s and idle is playing, while raise still waits for
        // its delay of 5 s. The entries for tracks 1 and 2 must therefore come from somewhere
        // other than idle's.
        skeleton.Advance(0.6f);
        var idle = skeleton.Current(0)!;
        var swap = skeleton.SetAnimation(1, "swap", loop: true);
        var raise = skeleton.SetAnimation(2, "raise", loop: true);

        Assert.Equal("idle", idle.Animation.Name);
        Assert.Distinct([idle, swap, raise]);
        Assert.Same(idle, skeleton.Current(0));
        Assert.Equal("idle", skeleton.Current(0)!.Animation.Name);

        // A flinch, and what follows it once it is over: the last clip comes only after a delay.
        void Flinch()
        {
            skeleton.SetAnimation(0, "combo", loop: false);
            skeleton.QueueAnimation(0, "idle", loop: true);
            skeleton.QueueAnimation(0, "raise", loop: false, delay: 5);
        }
    }

    [Theory]
    [InlineData(0.25f, "start hit")]
    [InlineData(1, "start hit hit end /combo")]
    public void A_delay_counts_scaled_time_from_the_start_of_the_entry_before(float delay, string expected)
    {
        skeleton.TimeScale = 0.5f;
        skeleton.QueueAnimation(1, "combo", loop: false);
        var queued = skeleton.QueueAnimation(1, "idle", loop: false, delay);

        // At half speed this is delay + 0.1 s of track time, so idle is 0.1 s in. With a delay of
        // 0.25 combo is cut between its hits at 0.2 s and 0.3 s; with 1 it ends at 0.5 s and waits
        // for idle.
        skeleton.Advance(2 * delay + 0.2f);

        Assert.Equal(expected, Heard);
        Assert.Same(queued, skeleton.Current(1));
        Assert.Equal(0.1f, queued.TrackTime, 3);
    }

    [Fact]
    public void A_jump_in_time_skips_the_events_on_the_way()
    {
        // Starting at 0.25 s passes over start and the hit at 0.2 s, which leaves the hit at 0.3 s
        // and the end.
        skeleton.SetAnimation(0, "combo", loop: false).TrackTime = 0.25f;
        skeleton.Advance(1);

        Assert.Equal("hit end /combo", Heard);
    }

    [Fact]
    public void Children_turn_with_their_parent_and_a_higher_track_takes_only_what_it_moves()
    {
        skeleton.SetAnimation(0, "raise", loop: false);
        skeleton.Advance(1);
        // The arm stands at (0, 100) with the hand 100 to its right. Turned by 90 degrees the hand
        // is at (0, 200), and the root's shift of 100 makes it (100, 200).
        Assert.Equal(new Vector2(100, 200), Hand);

        skeleton.SetAnimation(1, "swap", loop: false);
        // Swap applies without an advance, as nothing played on track 1 to mix from. It replaces
        // the root's x but has no key for the arm, which keeps the turn from track 0; the axe
        // comes only at 50 percent.
        Assert.Equal((new Vector2(-100, 200), "sword"), (Hand, Held.Sprite.Name));

        skeleton.Advance(0.6f);
        Assert.Equal("axe", Held.Sprite.Name);
    }

    [Fact]
    public void Skins_attachments_and_replaced_pictures_choose_what_a_slot_shows()
    {
        skeleton.SetSkin("fancy");
        Assert.Equal("gilded", Held.Sprite.Name);
        skeleton.SetAttachment("held", null);
        Assert.True(skeleton.Pictures().IsEmpty);
        skeleton.ResetSlots();
        skeleton.ReplacePicture("held", "sword", Sprite.White);

        Assert.Same(Sprite.White, Held.Sprite);
        // The replacement belongs to this skeleton alone: another one on the same data still shows
        // the rig's picture.
        Assert.Equal("sword", new Skeleton(skeleton.Data).Pictures()[0].Sprite.Name);
        Assert.Throws<ContentException>(() => skeleton.SetSkin("none"));
    }

    /// <summary>
    /// Raise puts the hand at x = 200 at its start and idle at 100, so halfway through the mix it
    /// is at 150. Deactivating the object drops the shown pose, and idle then applies in full.
    /// </summary>
    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 100)]
    public void A_clip_mixes_from_the_shown_pose_unless_the_object_has_been_in_its_pool(bool pooled, float handX)
    {
        using var driver = new Driver();
        var view = SceneObject.Create("unit").Add(new SkeletonView { Data = Read(), StartingAnimation = "raise" });
        view.Skeleton.Pictures();
        view.Object.SetActive(!pooled);

        view.Skeleton.SetAnimation(0, "idle", loop: true);
        view.Skeleton.Advance(TrackEntry.DefaultMixDuration / 2);

        Assert.Equal(handX, Vector2.Transform(Vector2.One, view.Skeleton.Pictures()[0].Matrix).X * 100, 2);
    }

    [Fact]
    public void A_clone_advances_a_skeleton_of_its_own()
    {
        using var driver = new Driver();
        var view = SceneObject.Create("unit").Add(new SkeletonView { Data = Read(), StartingAnimation = "idle" });
        var clone = view.Object.Clone().Require<SkeletonView>();
        // Set after cloning, so it stops only the first view, and the clone still advances by
        // itself.
        view.SelfAdvance = false;

        driver.Run(0.5);

        Assert.Equal(0, view.Skeleton.Current(0)!.TrackTime);
        Assert.Equal(0.5f, clone.Skeleton.Current(0)!.TrackTime, 1);
    }

    [Fact]
    public void Shipped_rigs_read_ahead_on_another_thread_are_those_a_load_reads_and_a_missing_one_loads_as_none()
    {
        string[] paths = ["units/u27", "units/u29", "units/no-such-rig"];
        Resources.ReadRigsAhead(paths);

        foreach (var path in paths[..^1])
        {
            var (ahead, read) = (
                Resources.Require<SkeletonData>(path),
                RigReader.ReadBaked(Resources.Root, path, Resources.Require<Sprite>)
            );
            Assert.Equal(read.Bones.Select(bone => bone.Name), ahead.Bones.Select(bone => bone.Name));
            Assert.Equal(Pictures(read), Pictures(ahead));
            Assert.Equal(
                read.Animations.Select(clip => (clip.Key, clip.Value.Duration)),
                ahead.Animations.Select(clip => (clip.Key, clip.Value.Duration))
            );
        }
        Assert.Null(Resources.Load<SkeletonData>(paths[^1]));

        // The same pictures, not copies: their pages are those that the host holds.
        static IEnumerable<Sprite?> Pictures(SkeletonData rig) =>
            rig.Slots.SelectMany(slot => slot.Attachments).SelectMany(attachment => attachment.BySkin);
    }

    [Fact]
    public void Playing_and_drawing_a_shipped_rig_allocates_nothing()
    {
        var guard = new Skeleton(Resources.Require<SkeletonData>("units/u2"));
        var list = new DrawList();
        guard.SetAnimation(0, "attack1", loop: true);
        // A first pass takes the one-time allocations, so that the second measures only steady
        // play.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Guards against a pass that allocates nothing because it draws nothing.
        Assert.True(list.QuadCount > 5);

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                guard.Advance(0.02f);
                list.Begin(new Vector2(100));
                guard.Draw(list, Matrix3x2.CreateTranslation(50, 50), Color.White);
            }
        }
    }

    [Theory]
    [InlineData("clip a\n  leg angle 5", "line 2: the drawing has no \"leg\"")]
    [InlineData("clip a\n  root angle 50:1 20:2", "line 2: the keys are not in order")]
    [InlineData("clip a\n\n  root spin 1", "line 3: \"spin\" is not a channel")]
    [InlineData("clip a = b", "line 1: there is no motion \"b\"")]
    [InlineData("motion b\nclip a = b fires attack", "line 2: \"fires\" needs")]
    [InlineData("use nothing", "line 1: there is no file")]
    public void A_malformed_rig_is_refused_with_its_file_and_line(string text, string problem) =>
        Assert.StartsWith(
            $"rigs/bad.rig: {problem}",
            Assert.Throws<ContentException>(() => RigReader.Read("bad", text)).Message
        );

    /// <summary>
    /// The sprites share one blank texture and carry the name that the rig asked for, which is how
    /// the tests tell sword, gilded and axe apart without image files.
    /// </summary>
    private static SkeletonData Read() =>
        RigReader.Read("test", Rig, findSprite: name => new Sprite(Sprite.White.Texture) { Name = name });
}
