/*
 * Turns development messages into text and passes them to the engine's log as info, warnings,
 * errors or exceptions. Messages with a context go through Line, which puts the context after the
 * text. The class keeps no state; its constants only name the symbols that the Conditional
 * attributes test.
 */
using System.Diagnostics;
using System.Globalization;
using EngineLog = Quil.Engine.Log;

namespace Quil.Foundation.Utilities;

/// <summary>
/// Logging for development. Without one of its three switches the calls, and their arguments, are compiled out.
/// </summary>
[StackTraceHidden]
public static class TavikLogger
{
    /// <summary>
    /// These symbols are looked up where the calling code is compiled, so two assemblies can differ
    /// in whether their calls survive.
    /// </summary>
    public const string HOST_CONDITION = "DEBUG";
    public const string TAVIK_CONDITION = "LOG_ENABLED";
    public const string DEVELOPMENT_BUILD = "DEVELOPMENT_BUILD";

    [Conditional(HOST_CONDITION), Conditional(TAVIK_CONDITION), Conditional(DEVELOPMENT_BUILD)]
    public static void Log(object? msg, IDestructible? context = null) => EngineLog.Info(Line(msg, context));

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every machine. A placeholder without an
    /// argument throws FormatException.
    /// </summary>
    [Conditional(HOST_CONDITION), Conditional(TAVIK_CONDITION), Conditional(DEVELOPMENT_BUILD)]
    public static void LogFormat(string format, params object?[] args) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, args));

    /// <summary>
    /// The context is added after formatting, so braces in its text are not read as placeholders.
    /// </summary>
    [Conditional(HOST_CONDITION), Conditional(TAVIK_CONDITION), Conditional(DEVELOPMENT_BUILD)]
    public static void LogFormat(IDestructible context, string format, params object?[] args) =>
        EngineLog.Info(Line(string.Format(CultureInfo.InvariantCulture, format, args), context));

    [Conditional(HOST_CONDITION), Conditional(TAVIK_CONDITION), Conditional(DEVELOPMENT_BUILD)]
    public static void LogWarning(object? msg, IDestructible? context = null) => EngineLog.Warning(Line(msg, context));

    [Conditional(HOST_CONDITION), Conditional(TAVIK_CONDITION), Conditional(DEVELOPMENT_BUILD)]
    public static void LogError(object? msg, IDestructible? context = null) => EngineLog.Error(Line(msg, context));

    /// <summary>
    /// With a context, the exception becomes the InnerException of a new one with the longer
    /// message, which keeps its type and stack trace within reach.
    /// </summary>
    [Conditional(HOST_CONDITION), Conditional(TAVIK_CONDITION), Conditional(DEVELOPMENT_BUILD)]
    public static void LogException(Exception msg, IDestructible? context = null) =>
        EngineLog.Exception(context is null ? msg : new Exception(Line(msg.Message, context), msg));

    /// <summary>Accepts a logger and leaves it unused: everything goes to the engine's log.</summary>
    public static void ActivateLogger(ICustomLogger logger) { }

    /// <summary>
    /// A null message becomes empty text. The message "hit" with a context that prints as Door
    /// gives "hit (Door)".
    /// </summary>
    private static string Line(object? message, IDestructible? context) =>
        context is null ? $"{message}" : $"{message} ({context})";
}
