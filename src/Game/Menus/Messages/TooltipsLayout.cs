/*
 * Builds the layer that UITooltips drives: a bubble, a trade box, a list of options and a pointer
 * board, with a catcher for blocking input. The layer and these parts start hidden, and UITooltips
 * switches each on when it has something to show. OptionRow makes the rows for the list, and Board
 * the one board that mNotifications starts with.
 */
namespace Kolmvara.Menus.Messages;

/// <summary>The tooltip layer with all that it can show, switched off.</summary>
public static class TooltipsLayout
{
    public static UITooltips Build(UiRect parent)
    {
        var root = parent.Layer("Tooltips").Hidden();
        var block = root.Catcher("Block").Hidden();
        // The bubble's child must be called "Tail", as it is looked up by that name below and
        // UITooltips moves and turns it.
        var bubble = root.SpeechBubble("Bubble").Hidden();
        bubble.mTxt!.Style = Theme.Prose(42);
        var trade = root.Panel("Trade").Sized(400, 210).Hidden();
        // The height follows the content between 160 and 600; ShowOptions replaces the width when
        // it is given a fixed one above 0.
        var options = root.RecyclingList("Options", OptionRow, 6).Sized(650, 160).Hidden();
        (options.autoMatchHeight, options.minViewHeight, options.maxViewHeight) = (true, 160, 600);
        return root.Add(
            new UITooltips
            {
                mBtnBlock = block,
                mIwtMessage = bubble,
                mMessageTail = bubble.Transform.Find("Tail")!.Object.UiRect,
                mTradeRect = trade,
                mBtnTrade = trade.PriceButton("Deal", "SELL", Icons.Gold),
                mOptionsGrid = options,
                mBtnCancelOption = options
                    .UiRect.IconButton("Cancel", Icons.Close, Tone.Red, 64)
                    .Astride(Anchor.TopRight, -30),
                mNotifications = [Board(root)],
            }
        );
    }

    /// <summary>
    /// Leaves the texts empty, because UITooltipOption.UpdateContent fills the row for whichever
    /// option it shows.
    /// </summary>
    private static UITooltipOption OptionRow(UiRect list)
    {
        var row = list.Picture("Option", Surfaces.Rounded).Sized(600, 130).UiRect;
        // The icon takes 16 to 116 from the left, so the description, which starts at 136, clears
        // it by 20.
        var icon = row.Icon("Icon", null, 100).At(Anchor.Left, 16);
        var count = icon.UiRect.Text("Count", "", Theme.SmallSize).Docked(Anchor.Bottom, 36, -10, -10);
        return row.Add(
            new UITooltipOption
            {
                btnSelect = row.Pressable(new SimpleTMPButton { mLabelTMP = count }),
                imgIcon = icon,
                txtDescription = row.Paragraph("Description", "", 30, TextAlign.Left).Stretched(136, 8, 16, 8),
                imgFragmentIcon = icon.UiRect.Icon("Fragment", Icons.Star, 40).At(Anchor.TopLeft),
            }
        );
    }

    private static MessageWithPointer Board(UiRect root)
    {
        var board = root.Box("Board").Hidden();
        // Has no tail because the separate pointer below does the pointing; ShowNotificationBoard
        // can show either one without the other.
        var box = board.SpeechBubble("Message", tail: false);
        var pointer = board.Box("Pointer").Sized(90, 90);
        pointer.Icon("Arrow", Icons.Arrow, 90);
        return board.Add(
            new MessageWithPointer
            {
                mRectMessage = box.UiRect,
                mTxtMessage = box.mTxt!,
                mRectPointer = pointer,
                mDialogGroup = box.UiRect.Icon("Speaker", Icons.Info, 64).Astride(Anchor.TopLeft).Object,
            }
        );
    }
}
