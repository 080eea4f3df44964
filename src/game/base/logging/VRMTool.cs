/*
 * Keeps one switch, computed from two stored preferences, beside logging calls whose bodies are
 * empty. The static constructor computes the switch before the class is first used, and after that
 * only RefreshLogState does, so a preference changed later has no effect until it is called. The
 * logging methods do not consult it.
 */
namespace DIRida;

/// <summary>The developer log, by category. It is switched off: its calls write nothing and never build their messages.</summary>
public static class VRMTool
{
    public const string VRMToolLogIdentifier = "VRMToolLogIdentifier";

    static VRMTool() => RefreshLogState();

    public delegate string LogContent();

    public delegate string EditorTextContent();

    public enum FunctionType
    {
        None = 0,
        DataSave = 30,
        JsonPatch = 31,
        RemoteDataChoose = 44,
    }

    /// <summary>Whether the developer's switches ask for this log.</summary>
    public static bool _isShowLog { get; private set; }

    /// <summary>
    /// Both preferences must be exactly 1: with DebugEnter at 1 and the other at 0 the switch is
    /// false.
    /// </summary>
    public static void RefreshLogState() =>
        _isShowLog =
            Preferences.Current.GetInt(Constant.Setting.DebugEnter) == 1
            && Preferences.Current.GetInt(VRMToolLogIdentifier) == 1;

    public static void Log(string function, string message, string? color = null) { }

    /// <summary>
    /// The delegate is not invoked, so nothing may depend on a side effect inside it.
    /// </summary>
    public static void Log(FunctionType category, LogContent content, string? color = null) { }

    public static void Warn(FunctionType category, LogContent content, string? color = null) { }

    public static void Error(string function, string message, string? color = null) { }

    public static void Error(FunctionType category, LogContent content, string? color = null) { }

    public static void AddEditorText(
        Transform transform,
        EditorTextContent content,
        int index,
        int fontSize,
        Action? onClick,
        Vector2 anchorPosition,
        bool destroy
    ) { }
}
