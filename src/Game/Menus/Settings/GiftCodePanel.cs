/*
 * Takes a gift code from the player, sends it to the server and shows why it was turned down.
 * OnStart wires the controls, and OnEnable empties the form and bars it while the server session
 * is not authorized. A submitted code goes to ServerManager.ClaimGiftCode, whose callback leads to
 * OnAnswer; that hands a reward to GiftCodes.Redeem, or turns the message code into a message and
 * an explanation. StartOver resets the field, both labels and the placeholder together.
 */
namespace Kolmvara.Menus.Settings;

/// <summary>Redeems a typed or pasted code at the game server.</summary>
public sealed class GiftCodePanel : MyGamesBasePanel
{
    private const string Offline = "Codes can only be redeemed online.";

    public required InputField mInputFieldCode;
    public required Label mTxtMessage;

    /// <summary>Says in plain words what the message means.</summary>
    public required Label mTxtExplanation;
    public required JustButton mBtnSubmit;
    public required JustButton mBtnPaste;

    protected override void OnStart()
    {
        mInputFieldCode.onValueChanged.Add(OnInputCode_Changed);
        mBtnSubmit.onClick.Add(OnBtnSubmit_Pressed);
        mBtnPaste.onClick.Add(OnBtnPaste_Pressed);
    }

    protected override void OnEnable()
    {
        // Read once per enabling: a session gained or lost while the panel stays open changes
        // nothing here until it is enabled again.
        var online = ServerManager.Authorized;
        mInputFieldCode.Interactable = online;
        mBtnSubmit.Allow(online, Offline);
        mBtnPaste.Allow(online, Offline);
        if (online)
            StartOver("");
        else
            StartOver("No Connection", Offline);
    }

    private void OnInputCode_Changed(string pValue)
    {
        ShowPlaceholder(mTxtMessage.Text == "");
        mTxtMessage.Text = mTxtExplanation.Text = "";
    }

    private void OnBtnPaste_Pressed() => mInputFieldCode.Text = Device.Clipboard;

    private void OnBtnSubmit_Pressed()
    {
        // Blanks alone are not sent to the server, and StartOver wipes them from the field as
        // well.
        if (string.IsNullOrWhiteSpace(mInputFieldCode.Text))
            StartOver("You must fill out gift code!");
        else
        {
            // Kept in a local, since the field may be edited before the answer comes, and Redeem
            // must get the code that was sent.
            var code = mInputFieldCode.Text;
            ServerManager.ClaimGiftCode(code, (reward, messageCode) => OnAnswer(code, reward, messageCode));
        }
    }

    private void OnAnswer(string code, RewardInfo? reward, string? messageCode)
    {
        // The server has spent the code, so the reward is due even if this panel has gone meanwhile.
        if (reward is not null && GiftCodes.Redeem(code, reward) is not null)
            return;
        // Redeem gave null for a reward that did arrive, which counts as redeemed here before;
        // this replaces whatever message code came with it.
        if (reward is not null)
            messageCode = ServerManager.RedeemedHere;
        // Only the field and the labels need a living panel, so this test stands after Redeem and
        // before StartOver.
        if (!this.IsAlive())
            return;

        // A null code, with neither reward nor reason, falls to the last case and reads as no
        // answer.
        var (message, explanation) = messageCode switch
        {
            "used" => ("Code already used", "This code has been used already."),
            "not_found" => ("Unknown code", "There is no such code."),
            "expired" => ("Code expired", "This code has expired."),
            ServerManager.RedeemedHere => ("Code already redeemed", "This game has redeemed this code already."),
            ServerManager.TooLarge => (
                "Gift refused",
                "This code gives more than any prize of the game, so the game refused it. Nothing was granted."
            ),
            ServerManager.UnknownReward => (
                "Unknown reward",
                "This code gives something that this version of the game does not have. Nothing was granted."
            ),
            _ => ("No answer", "The server did not answer. Try again later."),
        };
        StartOver(message, explanation);
    }

    private void StartOver(string message, string explanation = "")
    {
        mInputFieldCode.SetWithoutNotify("");
        (mTxtMessage.Text, mTxtExplanation.Text) = (message, explanation);
        ShowPlaceholder(message == "");
    }

    private void ShowPlaceholder(bool shown) => mInputFieldCode.Placeholder?.SetActive(shown);
}
