/*
 * Keeps the lines of each unit id and rations them with two separate pauses, one for appearing and
 * one for dying, which all units share. SetupInfoTalk must have stored an id before either check
 * can pass for it. A caller asks CheckCanTalk or CheckCanTalkDie, then fetches the line with the
 * matching Get method, which also begins that pause. UpdateMe has to be fed the elapsed time, or a
 * pause ends only through CanTalk or CanTalkDie.
 */
namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>What a kind of unit may say when it appears and when it dies.</summary>
public readonly record struct InfoUnitTalk(string[] Appear, string[] Die);

/// <summary>The units' lines, with the chance and the pauses that keep them from talking too often.</summary>
public sealed class UnitTalkSystem
{
    private const int LinesPerOccasion = 3;
    private const int OneChanceIn = 4;
    private const int LuckyDraw = 2;

    private readonly Dictionary<int, InfoUnitTalk> dicTalk = [];
    private readonly Silence afterAppear = new();
    private readonly Silence afterDeath = new();

    public bool isCanTalkAppear => afterAppear.IsOver;

    public bool isCanTalkDie => afterDeath.IsOver;

    public void UpdateMe(float deltaTime)
    {
        afterAppear.Advance(deltaTime);
        afterDeath.Advance(deltaTime);
    }

    /// <summary>Reads a unit's lines. One without a first line for appearing has none.</summary>
    public void SetupInfoTalk(int idUnit)
    {
        // Line numbers start at 1, so id 7 reads UNIT_TALK_APPEAR_7_1 to UNIT_TALK_APPEAR_7_3. The
        // first of these decides for the dying lines too: without it neither set is stored.
        var appearKey = $"UNIT_TALK_APPEAR_{idUnit}_";
        if (!dicTalk.ContainsKey(idUnit) && !string.IsNullOrEmpty(Localization.Get(appearKey + 1)))
            dicTalk[idUnit] = new(ReadLines(appearKey), ReadLines($"UNIT_TALK_DIE_{idUnit}_"));
    }

    public bool CheckCanTalk(int idUnit) => Feels(idUnit, afterAppear);

    public bool CheckCanTalkDie(int idUnit) => Feels(idUnit, afterDeath);

    public string GetTalkAppear(int idUnit)
    {
        ActiveTalk();
        return Pick(dicTalk.GetValueOrDefault(idUnit).Appear);
    }

    public string GetTalkDie(int idUnit)
    {
        ActiveTalkDie();
        return Pick(dicTalk.GetValueOrDefault(idUnit).Die);
    }

    public void CanTalk() => afterAppear.End();

    public void CanTalkDie() => afterDeath.End();

    public void ActiveTalk() => afterAppear.Begin();

    public void ActiveTalkDie() => afterDeath.Begin();

    private static string[] ReadLines(string key) =>
        [.. Enumerable.Range(1, LinesPerOccasion).Select(n => Localization.Get(key + n))];

    /// <summary>
    /// An id that was never stored yields a default InfoUnitTalk, whose arrays are null, and so an
    /// empty string.
    /// </summary>
    private static string Pick(string[]? lines) => lines?[Rng.Range(0, lines.Length)] ?? "";

    /// <summary>
    /// The draw comes last, so a unit without lines or a running pause uses up no random number.
    /// </summary>
    private bool Feels(int idUnit, Silence silence) =>
        dicTalk.ContainsKey(idUnit) && silence.IsOver && Rng.Range(0, OneChanceIn) == LuckyDraw;

    private sealed class Silence
    {
        private const float Seconds = 15;

        /// <summary>
        /// Starts full, so that the first line needs no wait.
        /// </summary>
        private float elapsed = Seconds;

        public bool IsOver => elapsed >= Seconds;

        public void Begin() => elapsed = 0;

        public void End() => elapsed = Seconds;

        public void Advance(float deltaTime) => elapsed += deltaTime;
    }
}
