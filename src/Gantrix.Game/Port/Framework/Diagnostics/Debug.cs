/*
 * Passes the framework's messages to the engine's log. The tagged overloads join tag and message,
 * the format overloads fill their text first, and both end in the one-argument method of their
 * level, the only place that touches the engine log.
 */
using System.Globalization;
using EngineLog = Gantrix.Engine.Hosting.Log;

namespace Jaxo.Debugger;

/// <summary>The framework's log lines: a tag, a space and the message.</summary>
public static class Debug
{
    public static void Log(string key, object? mess) => Log($"{key} {mess}");
    /// <summary>
    /// Null is logged as empty text. Numbers passed as objects follow the current culture here,
    /// unlike those in the format methods.
    /// </summary>
    public static void Log(object? message) => EngineLog.Info($"{message}");
    public static void LogWarning(string key, object? mess) => LogWarning($"{key} {mess}");
    public static void LogWarning(object? message) => EngineLog.Warning($"{message}");
    public static void LogError(string key, object? mess) => LogError($"{key} {mess}");
    public static void LogError(object? message) => EngineLog.Error($"{message}");
    public static void LogFormat(string format, params object?[] args) => Log(Fill(format, args));
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Fill(format, args));
    public static void LogErrorFormat(string format, params object?[] args) => LogError(Fill(format, args));
    /// <summary>
    /// Logs the exception's ToString text, which carries its type, message and stack trace.
    /// </summary>
    public static void LogException(Exception exception) => LogError(exception);

    // Assertions are not reported in a shipped game.
    public static void LogAssertion(object? message) { }
    public static void LogAssertionFormat(string format, params object?[] args) { }

    /// <summary>
    /// The invariant culture prints 1.5 as "1.5" on any machine. A placeholder without a matching
    /// argument throws FormatException.
    /// </summary>
    static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
