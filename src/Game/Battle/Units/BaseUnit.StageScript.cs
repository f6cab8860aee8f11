/*
 * Runs the scripted moments of a wave entry. TakeStageScript fills two lists at set-up, and the
 * check methods compare them with a reported moment, firing and dropping the entries that match. A
 * matching help entry starts a looping timer that lasts until StopTalkHelp, reached through
 * Game.actionStopTalk or ResetStageScript, which also empties both lists for the unit's next life.
 */
namespace Kolmvara.Battle.Units;

// What a stage's author gave the unit to do: a first line, waves to call in, and cries for help.
public sealed partial class BaseUnit
{
    private const float HelpCallSeconds = 0.4f;

    // Each entry fires once and is then gone.
    private readonly List<TriggerEventWave> listTriggerEventWave = [];
    private readonly List<DKTriggerWave> listDkTalkHelp = [];
    private bool isNextCallOnLeft;
    private int ectTalkHelp;

    public bool isTalkHelp => ectTalkHelp != 0;

    /// <summary>Starts the waves that wait for this moment of the unit's life; true when there were any.</summary>
    public bool CheckTriggerActiveEventWave(int type, float value)
    {
        var hasFired = false;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = listTriggerEventWave.Count - 1; i >= 0; i--)
        {
            var trigger = listTriggerEventWave[i];
            if (!CheckActiveTrigger(type, value, trigger.type, trigger.value))
                continue;
            // Removed before it runs, so a check made from within the event cannot fire it again.
            listTriggerEventWave.RemoveAt(i);
            trigger.ActiveEvent();
            hasFired = true;
        }
        return hasFired;
    }

    /// <summary>
    /// Several entries may match in one check; all are used up, but the cries start once, as
    /// ActiveTalkHelp returns when they are already running.
    /// </summary>
    public bool CheckTriggerTalkHelp(int type, float value)
    {
        var hasFired = false;
        for (var i = listDkTalkHelp.Count - 1; i >= 0; i--)
        {
            if (!CheckActiveTrigger(type, value, listDkTalkHelp[i].type, listDkTalkHelp[i].value))
                continue;
            listDkTalkHelp.RemoveAt(i);
            ActiveTalkHelp();
            hasFired = true;
        }
        return hasFired;
    }

    /// <summary>Cries for help, to the right and the left in turn, until it is stopped.</summary>
    public void ActiveTalkHelp()
    {
        // A second start would subscribe StopTalkHelp twice and overwrite the handle of the
        // running timer, which could then not be cancelled.
        if (isTalkHelp)
            return;
        Game.actionStopTalk += StopTalkHelp;
        // The first cry comes at once instead of waiting for the timer.
        TalkHelp(0);
        ectTalkHelp = CountTimeFinish.instance.SetInfo(HelpCallSeconds, TalkHelp, loop: true);
    }

    public void StopTalkHelp()
    {
        if (!isTalkHelp)
            return;
        CountTimeFinish.Cancel(ref ectTalkHelp);
        Game.actionStopTalk -= StopTalkHelp;
    }

    /// <summary>
    /// Death and start match on type alone. A health trigger fires at or below its mark: with 0.5
    /// wanted, 0.6 waits, while 0.5 and 0.3 fire.
    /// </summary>
    private static bool CheckActiveTrigger(int type, float value, int wantedType, float wantedValue) =>
        type == wantedType
        && type switch
        {
            TypeManager.TYPE_TRIGGERWAVE_DIE or TypeManager.TYPE_TRIGGERWAVE_START => true,
            TypeManager.TYPE_TRIGGERWAVE_RATE_HP => value <= wantedValue,
            _ => false,
        };

    private void TakeStageScript(InfoEnemyWave info)
    {
        if (info.isFirstTalk)
            Game.controlPoolsGP.ShowSpeedBubble(
                info.contentTalk,
                Transform,
                baseUnitData.facingRight,
                info.timeShowTalk
            );
        if (info is { isTriggerWave: true, dkTriggerWave: { } waves })
            listTriggerEventWave.AddRange(waves.Select(condition => new TriggerEventWave(condition)));
        if (info is { isTriggerHelp: true, dkTriggerHelp: { } calls })
            listDkTalkHelp.AddRange(calls);
        // Comes after the lists are filled, or calls meant for the start would be missed; the 1 is
        // not compared for this type.
        CheckTriggerTalkHelp(TypeManager.TYPE_TRIGGERWAVE_START, 1);
    }

    private void RunStageScript(int type, float value)
    {
        CheckTriggerActiveEventWave(type, value);
        CheckTriggerTalkHelp(type, value);
    }

    private void TalkHelp(int key)
    {
        // The flag starts false, so the first cry passes true and later ones alternate.
        Game.controlPoolsGP.ShowTxtHelp(!isNextCallOnLeft, baseUnitData.position);
        isNextCallOnLeft = !isNextCallOnLeft;
    }

    private void ResetStageScript()
    {
        StopTalkHelp();
        isNextCallOnLeft = false;
        listDkTalkHelp.Clear();
        listTriggerEventWave.Clear();
    }
}
