/*
 * Logs what the window delivers, so that whoever reads the output can follow and steer the probe.
 * OnStart hooks up clicks, skeleton events, typing and touches; OnFrame watches for Escape,
 * scrolling and a changed screen size, and the last of these schedules ReportLandmarks. OnQuit
 * counts the run for the next start to print.
 */
namespace Kolmvara.Desktop.Probe;

/// <summary>A scene with one of everything that a window must show and answer. It prints what happens to it.</summary>
public sealed class ProbeScene : Component
{
    public const string Title = "Kolmvara probe";

    private const string Runs = "runs";

    private Vector2 reportedSize;
    private bool scrolled;

    public required SkeletonView Guard { get; set; }
    public required ParticleEmitter Sparks { get; set; }
    public required Button Attack { get; set; }
    public required AudioSource Voice { get; set; }
    public required InputField Field { get; set; }
    public required ScrollView List { get; set; }

    /// <summary>The things that a test wants to click on or look at.</summary>
    public required UiRect[] Landmarks { get; set; }

    protected override void OnStart()
    {
        Log.Info($"earlier runs {Preferences.GetInt(Runs)}");
        Attack.onClick.Add(() =>
        {
            Log.Info("clicked");
            Voice.PlayOneShot(Resources.Require<AudioClip>("sfx/button-click"));
            // The attack plays once and the queued run then takes over, so the guard does not stay
            // in its last attack pose.
            Guard.Skeleton.SetAnimation(0, "attack1", loop: false);
            Guard.Skeleton.QueueAnimation(0, "run", loop: true, delay: 0);
        });
        Guard.Skeleton.EventRaised += (_, raised) =>
        {
            Log.Info($"event {raised.Name}");
            Sparks.Play();
        };
        Field.onEndEdit.Add(text => Log.Info($"typed {text}"));
        // A touch that picked no element yields null, which is not true, and so counts as a plain
        // touch. IsWithin also accepts the button's caption.
        Gestures.TouchStart.Add(touch =>
            Log.Info(touch.PickedUiElement?.Transform.IsWithin(Attack.Transform) == true ? "touch on Attack" : "touch")
        );
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            Log.Info("back");
        // The flag lets scrolling be logged once, however long the list stays below 0.9.
        if (!scrolled && List.VerticalPosition < 0.9f)
        {
            scrolled = true;
            Log.Info("scrolled");
        }
        // The field starts at zero, so the first frame with a real screen size also triggers a
        // report.
        if (reportedSize != Device.ScreenSize)
        {
            reportedSize = Device.ScreenSize;
            After(0.1f, ReportLandmarks);
        }
    }

    protected override void OnQuit()
    {
        // Saved and flushed before "quit" is logged, so that line comes only after the count has
        // been handed to storage.
        Preferences.SetInt(Runs, Preferences.GetInt(Runs) + 1);
        Preferences.Flush();
        Log.Info("quit");
    }

    private void ReportLandmarks()
    {
        Log.Info($"size {reportedSize.X}x{reportedSize.Y}");
        foreach (var landmark in Landmarks)
        {
            var point = landmark.LocalToScreen(landmark.LocalRect.Center);
            // Y is flipped to count from the top: 100 from the bottom of a 720 high screen prints
            // as 620.
            Log.Info($"at {landmark.Object.Name} {(int)point.X} {(int)(reportedSize.Y - point.Y)}");
        }
        // Comes last, as the sign that the positions for this size are complete.
        Log.Info("ready");
    }
}
