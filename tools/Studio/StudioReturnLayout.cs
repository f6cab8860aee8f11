namespace Kolmvara.Studio;

/// <summary>The way from a tool back to the list: a button in the tool's top left corner, and the back key.</summary>
public static class StudioReturnLayout
{
    public static void Build()
    {
        var root = Canvas.Create("StudioReturn", null, Canvas.DefaultSortingOrder + 1).UiRect;
        var button = root.IconButton("Studio", Icons.Back, Tone.Blue, 92).At(Anchor.TopLeft, 24, -12);
        root.Add(new StudioReturn { btnBack = button });
    }

    /// <summary>Leaves the tool as it stands: what was not saved is lost.</summary>
    public sealed class StudioReturn : Component
    {
        public required Button btnBack;

        private bool wasTyping;

        public static void Leave() => SceneDirector.Load(StudioApp.ListScene);

        protected override void OnWake() => btnBack.onClick.Add(Leave);

        protected override void OnFrame()
        {
            // The key that ends typing in a field must not also close the tool.
            var typing = Keyboard.Focus is not null;
            if (Keyboard.WentDown(Key.Escape) && !typing && !wasTyping)
                Leave();
            wasTyping = typing;
        }
    }
}
