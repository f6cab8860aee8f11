using PlatformLog = Kolmvara.Engine.Log;

namespace Utilities.Common;

/// <summary>The developer's log: it reaches the platform's only while <see cref="DevSetting.enableLog"/> is on.</summary>
public static class Debug
{
    private const string DefaultColor = "FFEB04FF";

    private static bool IsOn => DevSetting.Instance.enableLog;

    public static void Log(object? message)
    {
        if (IsOn)
            PlatformLog.Info(Text(message));
    }

    public static void Log(object? message, Color pColor)
    {
        if (IsOn)
            PlatformLog.Info(Coloured(Text(message), pColor));
    }

    public static void Log(object? title, object? message, Color pColor = default)
    {
        if (IsOn)
            PlatformLog.Info($"<b>{Coloured(Text(title), pColor)}</b> {Text(message)}");
    }

    public static void LogWarning(object? message)
    {
        if (IsOn)
            PlatformLog.Warning(Text(message));
    }

    public static void LogError(object? message)
    {
        if (IsOn)
            PlatformLog.Error(Text(message));
    }

    public static void LogException(Exception e)
    {
        if (IsOn)
            PlatformLog.Exception(e);
    }

    public static void LogJson(object? pObj, Color pColor = default)
    {
        if (!IsOn || pObj == null)
            return;
        var json = RecordJson.Write(pObj);
        if (json != "{}")
            PlatformLog.Info(Coloured(pObj.GetType().FullName, pColor) + json);
    }

    public static void LogArray<T>(T[] array, string additionalText = "")
    {
        if (IsOn)
            PlatformLog.Info($"{additionalText}[{string.Join(", ", array.Select(item => Text(item)))}]");
    }

    public static void LogList<T>(List<T> list, string message = "")
    {
        if (IsOn)
            PlatformLog.Info(message + "{" + string.Concat(list.Select(item => Text(item) + "| ")) + "}");
    }

    public static void LogDictionary<TKey, TValue>(IDictionary<TKey, TValue> dict, string additionalText = "")
    {
        if (IsOn)
            PlatformLog.Info(
                additionalText + string.Concat(dict.Select(pair => $"[{Text(pair.Key)}: {Text(pair.Value)}]"))
            );
    }

    public static void LogNull(params object?[] objs)
    {
        if (IsOn)
            PlatformLog.Info(string.Join(", ", objs.Select((item, i) => $"{i} is {(item == null ? "" : "NOT ")}NULL")));
    }

    /// <summary>Appends a line, stamped with game time and frame, to a file. Debug builds only.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    public static void LogToFile(string context, string fileName = "log.txt", bool deleteAfterQuit = false)
    {
        if (IsOn)
            File.AppendAllLines(
                DumpPath(fileName),
                [FormattableString.Invariant($"{Clock.Time:0.00} \t {Clock.Frame} \t {context}")]
            );
    }

    /// <summary>Writes nothing; <see cref="LogJson"/> is the dump that works.</summary>
    public static void LogNewtonJson(object? pObj, Color pColor = default) { }

    /// <summary>Marks an expectation for the reader. It is never enforced.</summary>
    public static void Assert(bool pCondition, string pLog = "") { }

    /// <summary>Dumps a record to a text file in the data folder, whatever the setting.</summary>
    public static void WriteJsonObject(object pObj, string pFileName) => WriteFile(RecordJson.Write(pObj), pFileName);

    /// <summary>Dumps a text to a text file in the data folder, whatever the setting.</summary>
    public static void WriteFile(string pContent, string pFileName) =>
        File.WriteAllText(DumpPath(pFileName + ".txt"), pContent);

    private static string DumpPath(string fileName) => Path.Combine(Device.DataFolder, fileName);

    private static string Text(object? value) => value == null ? "null" : FormattableString.Invariant($"{value}");

    private static string Coloured(string? text, Color color) =>
        $"<color=\"#{(color == default ? DefaultColor : color.ToRGBAHexString())}\">{text}</color>";
}
