/*
 * Ties each single-value control of a unit form to one member of the entry, in both directions.
 * FillFields copies the entry into the controls when Fill runs, and BindFields, called from
 * OnWake, registers the handlers that write an edit straight back. The handlers look up Entry when
 * the event arrives, so one set of bindings serves whichever entry SetInfo put on show last. No
 * handler here checks a range or touches another control.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

// The controls that each edit one value of the entry.
public sealed partial class PopupEditEnemyStart
{
    /// <summary>
    /// Visible for entries of a wave only; a start unit shows typePos and the two box sizes
    /// instead, as Fill decides.
    /// </summary>
    public required InputField idPosSpawn;
    public required InputField inputAmount;
    public required InputField inputDelaySpawn;
    public required InputField inputRank;
    public required InputField inputLevel;
    public required InputField inputAddAtk;
    public required InputField inputAddHP;
    public required InputField inputAddSpeed;
    public required InputField inputAddAtkSpeed;
    public required InputField inputAddLuck;
    public required InputField inputAddSize;
    public required InputField inputAddHpSize;
    public required InputField inputAddAtkSize;
    public required InputField inputAddKnockback;
    /// <summary>
    /// With inputSizeRdY, the width and height of the box of a custom position.
    /// </summary>
    public required InputField inputSizeRdX;
    public required InputField inputSizeRdY;
    public required Dropdown typeGroup;
    public required Dropdown typePos;
    public required Toggle toggleIsBoss;

    /// <summary>
    /// The sign matters when the form is next filled: FillFields loads the custom position only for
    /// an index below 0.
    /// </summary>
    public void OnChangeIdPosSpawn(string text) => Entry.indexPosition = NumberText.Whole(text);

    public void OnChangeAmount(string text) => Entry.amount = NumberText.Whole(text);

    /// <summary>
    /// In seconds, as the field's label says, and fractions are kept because the text is read as a
    /// real number.
    /// </summary>
    public void OnChangeDelaySpawn(string text) => Entry.delaySpawm = NumberText.Real(text);

    public void OnChangeRank(string text) => Entry.rank = NumberText.Whole(text);

    public void OnChangeLevel(string text) => Entry.level = NumberText.Whole(text);

    public void OnChangeAddAtk(string text) => Entry.atkAdd = NumberText.Whole(text);

    public void OnChangeAddHP(string text) => Entry.hpAdd = NumberText.Whole(text);

    public void OnChangeAddSpeed(string text) => Entry.speedAdd = NumberText.Real(text);

    public void OnChangeAddAtkSpeed(string text) => Entry.atkSpeedAdd = NumberText.Real(text);

    public void OnChangeAddLuck(string text) => Entry.luckAdd = NumberText.Whole(text);

    public void OnChangeAddSize(string text) => Entry.sizeAdd = NumberText.Real(text);

    /// <summary>
    /// A real number that the form labels as a share, kept apart from the whole number that
    /// OnChangeAddHP writes to hpAdd.
    /// </summary>
    public void OnChangeAddHpSize(string text) => Entry.hpSizeAdd = NumberText.Real(text);

    public void OnChangeAddAtkSize(string text) => Entry.atkSizeAdd = NumberText.Real(text);

    public void OnChangeAddKnockback(string text) => Entry.knockbackAdd = NumberText.Whole(text);

    /// <summary>
    /// Changes one axis inside the entry's own position record, so the other axis and the position
    /// type keep their values.
    /// </summary>
    public void OnChangeSizeXRdPos(string text) => Entry.infoPosSpawnCustom.sizeRd.X = NumberText.Real(text);

    public void OnChangeSizeYRdPos(string text) => Entry.infoPosSpawnCustom.sizeRd.Y = NumberText.Real(text);

    /// <summary>
    /// The dropdown reports the place of the chosen option, while the entry stores a code. CodeOf
    /// goes from place to code, and ShowCode in FillFields goes the other way.
    /// </summary>
    public void OnChangeTypeGroup(int option) => Entry.typeTag = NumberText.CodeOf(option);

    public void OnChangeTypePos(int option) => Entry.infoPosSpawnCustom.type = NumberText.CodeOf(option);

    public void OnChangeIsBoss(bool isOn) => Entry.isBoss = isOn;

    /// <summary>
    /// Only reads the entry. It must run again whenever another entry is put on show, because the
    /// controls hold no link to the entry.
    /// </summary>
    private void FillFields()
    {
        idPosSpawn.Show(Entry.indexPosition);
        inputAmount.Show(Entry.amount);
        inputDelaySpawn.Show(Entry.delaySpawm);
        inputRank.Show(Entry.rank);
        inputLevel.Show(Entry.level);
        inputAddAtk.Show(Entry.atkAdd);
        inputAddHP.Show(Entry.hpAdd);
        inputAddSpeed.Show(Entry.speedAdd);
        inputAddAtkSpeed.Show(Entry.atkSpeedAdd);
        inputAddLuck.Show(Entry.luckAdd);
        inputAddSize.Show(Entry.sizeAdd);
        inputAddHpSize.Show(Entry.hpSizeAdd);
        inputAddAtkSize.Show(Entry.atkSizeAdd);
        inputAddKnockback.Show(Entry.knockbackAdd);
        // Set without notifying, so that showing the value does not run OnChangeIsBoss.
        toggleIsBoss.SetWithoutNotify(Entry.isBoss);
        // ShowCode answers false when it cannot show the tag. That is only logged: the entry keeps
        // its tag until the user picks an option.
        if (!typeGroup.ShowCode(Entry.typeTag))
            Log.Warning("Error ko co typetag nay : " + Entry.typeTag);

        // A custom position is loaded only when no spawn point is given: an index of -1 goes on to
        // the three lines below, while 0 or 3 ends here.
        if (Entry.indexPosition >= 0)
            return;
        typePos.ShowCode(Entry.infoPosSpawnCustom.type);
        inputSizeRdX.Show(Entry.infoPosSpawnCustom.sizeRd.X);
        inputSizeRdY.Show(Entry.infoPosSpawnCustom.sizeRd.Y);
    }

    /// <summary>
    /// Nothing guards against adding a handler twice, so this belongs in OnWake and not in Fill,
    /// which runs for each entry shown. A new control needs a line here and one in FillFields.
    /// </summary>
    private void BindFields()
    {
        idPosSpawn.onValueChanged.Add(OnChangeIdPosSpawn);
        inputAmount.onValueChanged.Add(OnChangeAmount);
        inputDelaySpawn.onValueChanged.Add(OnChangeDelaySpawn);
        inputRank.onValueChanged.Add(OnChangeRank);
        inputLevel.onValueChanged.Add(OnChangeLevel);
        inputAddAtk.onValueChanged.Add(OnChangeAddAtk);
        inputAddHP.onValueChanged.Add(OnChangeAddHP);
        inputAddSpeed.onValueChanged.Add(OnChangeAddSpeed);
        inputAddAtkSpeed.onValueChanged.Add(OnChangeAddAtkSpeed);
        inputAddLuck.onValueChanged.Add(OnChangeAddLuck);
        inputAddSize.onValueChanged.Add(OnChangeAddSize);
        inputAddHpSize.onValueChanged.Add(OnChangeAddHpSize);
        inputAddAtkSize.onValueChanged.Add(OnChangeAddAtkSize);
        inputAddKnockback.onValueChanged.Add(OnChangeAddKnockback);
        inputSizeRdX.onValueChanged.Add(OnChangeSizeXRdPos);
        inputSizeRdY.onValueChanged.Add(OnChangeSizeYRdPos);
        typeGroup.onValueChanged.Add(OnChangeTypeGroup);
        typePos.onValueChanged.Add(OnChangeTypePos);
        toggleIsBoss.onValueChanged.Add(OnChangeIsBoss);
    }
}
