/*
 * Decides which AI trace lines get through and turns AI codes into readable names. The checks
 * nest: the action check calls the plan check, which calls the unit check, so each level can only
 * narrow the one before. The name tables are built once by reflection over the constants of
 * TypeManager, while the switches are mutable and go back to their defaults through Reset.
 */
using System.Reflection;

namespace Kolmvara.Core.Configuration;

/// <summary>Switches and names for tracing the AI of one unit.</summary>
public static class ConfigDebug
{
    public const string strLogTarget = "A --->";
    public const string strLogConditionGetNextAction = "TYPE_CONDITION_CHECK_GET_NEXT_ACTION:";
    public const string strLogKHPlan = "TYPE_CONDITION_CHECK_GET_PLAN:";
    public const string strLogEndAction = "TYPE_CONDITION_CHECK_END_ACTION:";
    public const string strLogStartAction = "ACTION--->";
    public const string strLogStartKHPlan = "KH PLAN--->";
    public const string strLogCheckCondition = "CHECK CONDITION--->";
    public const string strLogCheckGetNextAction = "JOB GET NEXT ACTION--->";
    public const string strLogCheckEndAction = "JOB CHECK END ACTION--->";
    public const string strLogCheckEndPlan = "***JOB CHECK END KH PLAN--->";
    public const string strLogCheckGetPlan = "JOB CHECK GET PLAN--->";

    /// <summary>
    /// Wildcard for typePlanAIDebug and typeActionAIDebug only; the unit key and id are compared
    /// exactly.
    /// </summary>
    private const int Any = -1;

    public static bool isDebugPlanAI,
        isCheckIDUnit,
        isCheckKeyUnit,
        isCheckTypePlanAI,
        isCheckTypeActionAI;
    public static int idUnitDebug,
        keyMainUnitDebug,
        typePlanAIDebug,
        typeActionAIDebug;

    private static readonly Dictionary<int, string> conditionNames = NamesOf("DKACTION_", _ => true);
    /// <summary>
    /// Codes above ACTION_APPEAR are left out, so GetStrAction answers them with its fallback text
    /// and the number.
    /// </summary>
    private static readonly Dictionary<int, string> actionNames = NamesOf(
        "ACTION_",
        type => type <= TypeManager.ACTION_APPEAR
    );
    private static readonly Dictionary<int, string> planNames = NamesOf(
        "KEHOACH_",
        type =>
            type
                is not (
                    TypeManager.KEHOACH_BLINK_TARGET_BACK
                    or (>= TypeManager.KEHOACH_AUTO_IDLE and <= TypeManager.KEHOACH_MOVE_TO_DIRECTION)
                )
    );

    /// <summary>
    /// Field initialisers run before this body, so the name tables exist by the time Reset sets the
    /// switches.
    /// </summary>
    static ConfigDebug()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>A short number that ties together the trace lines of one frame.</summary>
    public static int GetKeyCheckPlan() => (int)(Clock.Frame % 1000);

    public static bool CheckDebugPlanAI() => isDebugPlanAI;

    /// <summary>
    /// Either match is enough: with the defaults, key 10 passes with any id, and id 3 passes with
    /// any key.
    /// </summary>
    public static bool CheckDebugUnit(int key, int id) =>
        isDebugPlanAI && ((isCheckKeyUnit && key == keyMainUnitDebug) || (isCheckIDUnit && id == idUnitDebug));

    /// <summary>
    /// With isCheckTypePlanAI off, as Reset leaves it, nothing passes here or in CheckActionAIPlan,
    /// even for the traced unit.
    /// </summary>
    public static bool CheckTypePlanAI(int plan, int key, int id) =>
        CheckDebugUnit(key, id) && isCheckTypePlanAI && (plan == typePlanAIDebug || typePlanAIDebug == Any);

    public static bool CheckActionAIPlan(int action, int plan, int key, int id) =>
        CheckTypePlanAI(plan, key, id)
        && isCheckTypeActionAI
        && (action == typeActionAIDebug || typeActionAIDebug == Any);

    public static string GetStrDKActionType(int type) =>
        conditionNames.GetValueOrDefault(type) ?? "Chua co typeDKAction nay : typeDKAction ";

    public static string GetStrAction(int type) =>
        actionNames.GetValueOrDefault(type) ?? "chua co typeAction nay` : " + type;

    public static string GetStrKeHoach(int type) => planNames.GetValueOrDefault(type) ?? "Chua co typeKH nay : " + type;

    /// <summary>
    /// Among the constants that pass the filter, values must be unique: ToDictionary throws on a
    /// repeated key, which would make the whole type fail to initialise. They must also be int
    /// constants, or the cast fails.
    /// </summary>
    private static Dictionary<int, string> NamesOf(string prefix, Func<int, bool> isTraced) =>
        typeof(TypeManager)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(constant => constant.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(constant => (Type: (int)constant.GetRawConstantValue()!, constant.Name))
            .Where(code => isTraced(code.Type))
            .ToDictionary();

    private static void Reset()
    {
        isDebugPlanAI = isCheckIDUnit = isCheckKeyUnit = true;
        isCheckTypePlanAI = isCheckTypeActionAI = false;
        idUnitDebug = 3;
        keyMainUnitDebug = 10;
        typePlanAIDebug = typeActionAIDebug = Any;
    }
}
