using System.Globalization;
using System.Text;

namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>The number of hit points lost or healed.</summary>
public sealed class TextLostHp : FloatingText
{
    private const int StartHeights = 3;
    private const float HeightStep = 0.2f;
    private const int LargestRememberedNumber = 2000;

    private static readonly Dictionary<(int Hp, GlyphSet Set), string> glyphTexts = [];
    private static int countLoop;

    public required Curve animCurve;
    public required Curve animCurveMoveX;
    public required Curve animCurveYHeal;
    public required WorldText txtHp;
    public float scaleOutAddNonCrit = 0.05f;
    public float scaleOutAddCrit = 0.15f;

    /// <summary>How far a damage number falls and drifts, and how far a heal rises.</summary>
    public float kcYEnd = 0.3f;
    public float kcXEnd = 0.5f;
    public float kcYEndHeal = 0.25f;

    public TextGradient gradientNonCrit = Flame;
    public TextGradient gradientCrit = Flame;
    public TextGradient gradientHeal = new(
        new(0.1081827f, 1, 0),
        new(0.1067045f, 1, 0),
        new(0, 0.9999995f, 1),
        new(0, 1, 0.9728527f)
    );
    public bool isUseSpriteText;

    private bool isHeal;
    private int tagUnit;

    /// <summary>The width of one digit of the number, unscaled, measured when it was first given.</summary>
    private float digitWidth;

    /// <summary>The digits that the room kept for the number can hold: one more than it had, for the blows to come.</summary>
    private int reservedDigits;

    /// <summary>Counts the number's uses, so that a holder can tell whether it still shows what it was given.</summary>
    public int Use { get; private set; }

    /// <summary>What it shows, and whether it is a heal.</summary>
    public int Amount { get; private set; }

    public bool IsHeal => isHeal;

    /// <summary>Whether it stands over one of the player's side.</summary>
    internal bool IsOverAlly => tagUnit == TypeManager.TAG_INDEX_ALLY;

    static TextLostHp() => ProcessState.OnReset(() => countLoop = 0);

    public TextLostHp()
    {
        defauntScale = 0.2f;
        timeScaleOut = 0.1f;
        scaleIn = 0.15f;
        timeScaleIn = 0.25f;
        timeMove = 0.35f;
    }

    /// <summary>The four runs of ten digits on the glyph sheet.</summary>
    private enum GlyphSet
    {
        Plain,
        Critical,
        Ally,
        Heal,
    }

    protected override WorldText Text => txtHp;

    private static TextGradient Flame =>
        new(new(0.902f, 0, 0), new(0.9019608f, 0, 0), new(1, 0.3686278f, 0), new(1, 0.1490196f, 0));

    public static string GetTextUseSprite(int hp, int tagUnit, bool crit, int raceAttack)
    {
        var set =
            raceAttack == TypeManager.ATTACK_RACE_REGEN_HEAL ? GlyphSet.Heal
            : tagUnit == TypeManager.TAG_INDEX_ALLY ? GlyphSet.Ally
            : crit ? GlyphSet.Critical
            : GlyphSet.Plain;
        if (glyphTexts.TryGetValue((hp, set), out var text))
            return text;

        text = Spell(hp, set);
        if (hp is >= 0 and <= LargestRememberedNumber)
            glyphTexts[(hp, set)] = text;
        return text;
    }

    public void SetInfo(int hp, int tagUnit, bool isRight, bool crit, int raceAttack)
    {
        // Numbers that come in quick succession start at different heights, so that they can all be read.
        Transform.Position += Vector3.UnitY * (HeightStep * countLoop);
        countLoop = (countLoop + 1) % StartHeights;

        Use++;
        this.tagUnit = tagUnit;
        isHeal = raceAttack == TypeManager.ATTACK_RACE_REGEN_HEAL;
        Show(hp, crit);
        Prepare(isRight);
        digitWidth = txtHp.PreferredWidth / DigitsOf(hp);
        reservedDigits = DigitsOf(hp) + 1;
        footprint = new Vector2(digitWidth * reservedDigits, txtHp.PreferredHeight) * (defauntScale + scaleOutAdd);
        KeepClear();
    }

    /// <summary>
    /// Adds another hit, or heal, to the number while it still shows. A unit under many blows at once, as a gate is,
    /// so shows one running total instead of a heap of numbers. Its timers run on as they were: restarting them at
    /// every blow cost the battle's timers a new pair each time.
    /// </summary>
    /// <returns>
    /// False, adding nothing, when the sum would be wider than the room kept for it while it is on its way: that room
    /// was found at the start, a digit wider than the number then, and a number grown past it would run into its
    /// neighbour, a "6" grown to "106" beside a "66" reading "10666". One that still waits for room finds it for its
    /// new width.
    /// </returns>
    public bool TryAdd(int hp, bool crit)
    {
        var digits = DigitsOf(Amount + hp);
        if (IsOnTheMove && digits > reservedDigits)
            return false;
        Show(Amount + hp, crit);
        reservedDigits = Math.Max(reservedDigits, digits);
        footprint.X = digitWidth * reservedDigits * (defauntScale + scaleOutAdd);
        return true;
    }

    private void Show(int hp, bool crit)
    {
        Amount = hp;
        txtHp.Text = isUseSpriteText
            ? GetTextUseSprite(hp, tagUnit, crit, isHeal ? TypeManager.ATTACK_RACE_REGEN_HEAL : 0)
            : Digits(hp);
        (txtHp.Gradient, scaleOutAdd) =
            isHeal ? (gradientHeal, scaleOutAddNonCrit)
            : crit ? (gradientCrit, scaleOutAddCrit)
            : (gradientNonCrit, scaleOutAddNonCrit);
    }

    protected override Vector2 OffsetAt(float progress) =>
        isHeal
            ? new(0, kcYEndHeal * animCurveYHeal.Evaluate(progress))
            : new(kcXEnd * animCurveMoveX.Evaluate(progress), -kcYEnd * animCurve.Evaluate(progress));

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);

    // A loop rather than a query over the characters, whose iterator the runtime would compile in the frame of the
    // battle's first new number.
    private static string Spell(int hp, GlyphSet set)
    {
        var text = new StringBuilder();
        foreach (var sign in Digits(hp))
        {
            if (char.IsDigit(sign))
                text.Append($"<sprite index={(int)set * 10 + sign - '0'}>");
            else
                text.Append(sign);
        }
        return text.ToString();
    }

    private static string Digits(int hp) => hp.ToString(CultureInfo.InvariantCulture);

    // Counted rather than spelt, as it runs at every blow.
    private static int DigitsOf(int hp)
    {
        var count = hp < 0 ? 2 : 1;
        for (var rest = Math.Abs((long)hp); rest >= 10; rest /= 10)
            count++;
        return count;
    }
}
