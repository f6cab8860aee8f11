namespace Kolmvara.Menus.Messages;

public sealed partial class UITooltips
{
    /// <summary>The text of a bubble.</summary>
    public sealed class Message(string message = "", Vector2 size = default, bool blockInput = false)
    {
        public string message = message;
        public Vector2 size = size;
        public bool blockInput = blockInput;

        /// <summary>Under its target, where what lies above it must stay in sight.</summary>
        public bool below;

        /// <summary>A frame that the bubble keeps inside, where spilling over its edge would cover what it explains.</summary>
        public UiRect? within;
    }

    /// <summary>A row of the options list.</summary>
    public sealed class Option
    {
        public Sprite? imgIcon;

        /// <summary>Below 0, no count is shown.</summary>
        public int value;
        public string content = "";
        public Action? onSelect;
        public bool enableWordWrapping = true;
    }

    /// <summary>The offer in the trade box.</summary>
    public sealed class QuickTrade
    {
        public string description = "";
        public string labelButton = "SELL";
        public int cost;
        public int currencyId;
        public Action? onTrade;
        public bool enabled = true;
    }
}
