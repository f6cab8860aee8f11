/*
 * Builds one canvas that holds the widgets of the kit, for tests to tap, read and measure. The
 * constructor puts a panel stack on the root, fills a page with a purse row and three columns, and
 * then adds a popup and a focus mask to the same root. Three static helpers each fill the list or
 * panel they are given and keep no state. Tests reach the widgets by the name strings given here,
 * so renaming one breaks the tests that tap it.
 */
namespace Kolmvara.Tests.Widgets;

/// <summary>Every widget of the kit on one page, with a popup and the focus mask over it.</summary>
public sealed class Gallery
{
    public Gallery()
    {
        var root = Canvas.Create().UiRect;
        Stack = root.Add(new PanelController());
        var page = root.Page("Armoury", "ARMOURY");
        var purse = page.Window.Row("Purse", 36, Anchor.Right).Sized(900, 80).At(Anchor.Right, -32, 5);
        purse.Counter("Gold", Icons.Gold, "12,450");
        purse.Counter("Gems", Icons.Gem, "380");
        purse.Counter("Medals", Icons.Medal, "27");

        var columns = page.Body.Row("Columns").Stretched();
        columns.Object.Require<LineLayout>().StretchAcross = true;
        Buttons(columns.Panel("Buttons").Flex().Column("List", 20).Stretched(30));
        Fields(columns.Panel("Fields").Flex().Column("List", 20).Stretched(30));
        Lists(columns.Panel("Lists").Flex());

        // Popup and mask join the root after the page, so they come later in the draw order and
        // lie over it.
        Popup = Prize(root.Popup("Prize", "VICTORY!", 1000, 720));
        Mask = root.FocusMask();
    }

    public PanelController Stack { get; }

    public PanelController Popup { get; }

    public HoledLayerMask Mask { get; }

    private static void Buttons(UiRect list)
    {
        list.Button("Fight", "FIGHT", Tone.Gold, Icons.Sword).Sized(440, 130).UiRect.Badge();
        var pair = list.Row("Pair");
        pair.Button("Sell", "SELL", Tone.Red).Sized(250, 100);
        pair.Button("Locked", "LOCKED").Sized(250, 100).SetEnable(false);
        // A long label with Vietnamese marks, which tries both the fitting of the text and the
        // glyphs of the font.
        list.Button("Watch", "XEM QUẢNG CÁO NHẬN THƯỞNG", Tone.Blue, Icons.Video).Sized(524, 100);
        list.PriceButton("Upgrade", "UPGRADE", Icons.Gold).mLabelTMPCost.Text = "1,200";
        var icons = list.Row("Icons", 16);
        icons.IconButton("Pause", Icons.Pause, Tone.Gold);
        icons.IconButton("Settings", Icons.Gear);
        icons.IconButton("More", Icons.Plus, Tone.Green, 64);
        icons.IconButton("Bestiary", Icons.Book, Tone.Violet);
        // The index counts from 0, so it is the third of the three stars that gets the empty
        // picture.
        list.Row("Stars", 4).Sized(300, 70).Stars(3, 70)[2].Sprite = Icons.StarEmpty;
    }

    private static void Fields(UiRect list)
    {
        list.Row("Tabs", 8).Sized(530, 88).Tabs("HEROES", "WAGON", "FOOD");
        var switches = list.Row("Switches").Sized(530, 76);
        // Music starts on, while Sound keeps its default for a test to tap.
        switches.Switch("Music").isOn = true;
        switches.Switch("Sound");
        switches.Checkbox("Blood", "Blood").Sized(180, 64).isOn = true;
        list.Input("Code", "Gift code");
        // Ten options, so "Night" has index 9: the dropdown test expects that number and must
        // scroll to reach it.
        list.Dropdown("Weather", "Clear", "Rain", "Snow", "Fog", "Hail", "Wind", "Ash", "Dust", "Storm", "Night");
        var health = list.Bar("Health", numbers: true);
        (health.Max, health.Value) = (120, 85);
        list.Bar("Rage", Tone.Red).Sized(420, 28).imgProgressValue.Fill = 0.3f;
        list.Amount("Damage", Icons.Sword, "148");
        list.SpeechBubble("Hint", "Send a guard first: he holds the road while the others gather.").Sized(520, 180);
    }

    private static void Lists(UiRect panel)
    {
        var cards = panel.ScrollRow("Cards").Docked(Anchor.Top, 230, 30, 30);
        // The rarity gives both the name and the tone: Card1 to Card4.
        for (var rarity = 1; rarity <= 4; rarity++)
        {
            var card = cards.Content.Card($"Card{rarity}", Theme.ToneOfRarity(rarity)).Sized(140, 190).UiRect;
            card.Icon("Picture", Icons.Shield, 100).At(0, 20);
            card.Amount("Cost", Icons.Food, "25", Theme.SmallSize).At(Anchor.Bottom, 0, 14);
        }

        var ranks = panel.ScrollColumn("Ranks").Stretched(30, 280, 30, 30);
        // The scores fall by 45 a rank, from 1955 at rank 1 to 1100 at rank 20. Each plate is
        // pressable, so a test can tap "Rank1".
        for (var rank = 1; rank <= 20; rank++)
        {
            var row = ranks.Content.Plate($"Rank{rank}").Pressable().UiRect;
            row.Text("Name", $"{rank}. Nguyễn", align: TextAlign.Left).Stretched(24, 0, 200, 6);
            row.Amount("Score", Icons.Trophy, $"{2000 - rank * 45}", align: Anchor.Right).At(Anchor.Right, -24, 3);
        }
    }

    /// <summary>
    /// Fills the popup's frame and attaches the controller that the constructor exposes as Popup.
    /// Only "Claim" is made here; the "Close" that the tests tap comes with the frame.
    /// </summary>
    private static PanelController Prize(ScreenFrame frame)
    {
        frame.Body.Sunburst("Rays", 480).At(0, 70);
        frame.Body.Card("Reward", Tone.Gold).At(0, 90).UiRect.Icon("Picture", Icons.Chest, 130);
        frame
            .Body.Paragraph("Story", "The road is ours again. The villagers left this for you.")
            .Sized(820, 100)
            .At(0, -100);
        frame.Body.Button("Claim", "CLAIM", Tone.Green).At(Anchor.Bottom);
        return frame.Attach(new PanelController());
    }
}
