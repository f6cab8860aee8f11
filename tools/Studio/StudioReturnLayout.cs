namespace Kolmvara.Studio;

/// <summary>The way from a tool back to the list: a button in a corner of the tool, and the back key.</summary>
public static class StudioReturnLayout
{
    private const float Margin = 24;

    public static void Build(StudioTool tool)
    {
        var root = Canvas.Create("StudioReturn", null, Canvas.DefaultSortingOrder + 1).UiRect;
        var corner = tool.Corner;
        var inward = Vector2.One - 2 * corner.Point();
        var button = root.IconButton("Studio", Icons.Back, Tone.Blue, 92)
            .At(corner, inward.X * Margin, inward.Y * (Margin / 2));
        root.Add(new StudioReturn { btnBack = button, keepsBackKey = tool.KeepsBackKey });
    }

    /// <summary>Leaves the tool as it stands: what was not saved is lost.</summary>
    public sealed class StudioReturn : Component
    {
        public required Button btnBack;
        public Func<bool>? keepsBackKey;

        private bool wasTyping;
        private bool wasKept;

        public static void Leave() => SceneDirector.Load(StudioApp.ListScene);

        protected override void OnWake() => btnBack.onClick.Add(Leave);

        protected override void OnFrame()
        {
            // The key that ends typing in a field must not also close the tool.
            var typing = Keyboard.Focus is not null;
            // The tool may have used this very press already (a sample closes its top panel), so its state is
            // taken as it stood before the press.
            if (Keyboard.WentDown(Key.Escape) && !typing && !wasTyping && !wasKept)
                Leave();
            wasTyping = typing;
            wasKept = keepsBackKey?.Invoke() ?? false;
        }
    }
}
