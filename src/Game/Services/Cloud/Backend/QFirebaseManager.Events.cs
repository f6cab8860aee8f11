/*
 * Offers typed forms for logging an event, all of which end in Send. Send alone decides whether
 * the event goes out, then passes it to QFirebaseAnalytics, where names and values are paired by
 * position. A refused event is not kept here: the returned false is all that the caller learns.
 * AnalyticEvent is a plain data holder with separate lists for text and number values.
 */
namespace Kolmvara.Services.Cloud.Backend;

// Analytics events. Each form tells whether the event was sent; before the services have started none is. An event
// that needs a login is sent only while no user is set.
public sealed partial class QFirebaseManager
{
    /// <summary>The key reserved for events that could not be sent.</summary>
    public const string FAILED_EVENTS = "FailedEvents";

    /// <summary>The stored form of an event that could not be sent.</summary>
    public sealed class AnalyticEvent(string pName)
    {
        public string name = pName;
        /// <summary>
        /// Names match values by position. The constructors with values fill just one of the two
        /// value lists and leave the other empty.
        /// </summary>
        public List<string> paramNames = [];
        public List<string> paramValuesStr = [];
        public List<float> paramValuesNum = [];

        /// <summary>
        /// The typed array makes the compiler choose the float overload below.
        /// </summary>
        public AnalyticEvent(string pName, string pParamName, float pValue)
            : this(pName, [pParamName], new[] { pValue }) { }

        public AnalyticEvent(string pName, string pParamName, string pValue)
            : this(pName, [pParamName], new[] { pValue }) { }

        /// <summary>
        /// Numbers are stored as floats, which hold whole numbers exactly only up to 16,777,216;
        /// 16,777,217 becomes 16,777,216.
        /// </summary>
        public AnalyticEvent(string pName, IEnumerable<string> pParamNames, IEnumerable<int> pValues)
            : this(pName, pParamNames, pValues.Select(value => (float)value)) { }

        /// <summary>
        /// Copies both sequences into new lists, so later changes to the caller's collections do
        /// not reach the event.
        /// </summary>
        public AnalyticEvent(string pName, IEnumerable<string> pParamNames, IEnumerable<float> pValues)
            : this(pName) => (paramNames, paramValuesNum) = ([.. pParamNames], [.. pValues]);

        public AnalyticEvent(string pName, IEnumerable<string> pParamNames, IEnumerable<string> pValues)
            : this(pName) => (paramNames, paramValuesStr) = ([.. pParamNames], [.. pValues]);
    }

    /// <summary>
    /// With no value to infer from, the type is given as string; the service receives an empty
    /// dictionary.
    /// </summary>
    public static bool LogEvent(string name, bool needLogin = false) => Send<string>(name, [], [], needLogin);

    public static bool LogEvent(string name, string paramName, string paramValue, bool needLogin = false) =>
        Send(name, [paramName], [paramValue], needLogin);

    /// <summary>
    /// The value travels as a long and is not narrowed on the way.
    /// </summary>
    public static bool LogEvent(string name, string paramName, long paramValue, bool needLogin = false) =>
        Send(name, [paramName], [paramValue], needLogin);

    public static bool LogEvent(string name, string paramName, int paramValue, bool needLogin = false) =>
        Send(name, [paramName], [paramValue], needLogin);

    /// <summary>
    /// EventParameters widens the float to a double before it reaches the service.
    /// </summary>
    public static bool LogEvent(string name, string paramName, float paramValue, bool needLogin = false) =>
        Send(name, [paramName], [paramValue], needLogin);

    /// <summary>
    /// Both lists should have the same length: three names with two values send two parameters, and
    /// the third name is lost.
    /// </summary>
    public static bool LogEvent(
        string name,
        IReadOnlyList<string> paramNames,
        IReadOnlyList<int> paramValues,
        bool needLogin = false
    ) => Send(name, paramNames, paramValues, needLogin);

    public static bool LogEvent(
        string name,
        IReadOnlyList<string> paramNames,
        IReadOnlyList<float> paramValues,
        bool needLogin = false
    ) => Send(name, paramNames, paramValues, needLogin);

    public static bool LogEvent(
        string name,
        IReadOnlyList<string> paramNames,
        IReadOnlyList<string> paramValues,
        bool needLogin = false
    ) => Send(name, paramNames, paramValues, needLogin);

    private static bool Send<T>(
        string name,
        IReadOnlyList<string> paramNames,
        IReadOnlyList<T> paramValues,
        bool needLogin
    )
    {
        // After SetUser has set a player, a call with needLogin true returns false, while one with
        // needLogin false still goes out.
        if (!analytics.initialized || (needLogin && isLogged))
            return false;
        analytics.LogEvent(name, paramNames, paramValues);
        // True means that the event was handed to the analytics service, not that it was
        // delivered.
        return true;
    }
}
