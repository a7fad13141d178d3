/*
 * Builds the text of one function's trace lines and passes it with the function's name to the
 * LogClassPrinter, which adds the tag and drops the line while it is disabled. Without a parent,
 * every call does nothing.
 */
namespace Velmora.Util;

/// <summary>Traces one function through its begin, its steps, its calls and callbacks, and its end.</summary>
public sealed class FuncLogPrinter(LogClassPrinter? parent, string funcName)
{
    private const string Separator = " | ";

    private readonly LogClassPrinter? _parent = parent;

    public string FuncName { get; set; } = funcName;

    public void Begin(string? log = null) => Log("BEGIN", log);

    public void End(string? log = null) => Log("END", log);

    /// <summary>The function gives up before its end.</summary>
    public void Stop(string? log = null) => Log("STOP", log);

    public void Proc(string? log = null) => Log("PROC", log);

    public void Call(string callFuncName, string? log = null) => Log("CALL" + Separator + callFuncName, log);

    public void Callback(string callFuncName, string? log = null) => Log("CALLBACK" + Separator + callFuncName, log);

    /// <summary>
    /// A null or empty log adds no separator: Call("Load") gives "CALL | Load", and Call("Load",
    /// "3") gives "CALL | Load | 3".
    /// </summary>
    public void Log(string? type, string? log) => Log(string.IsNullOrEmpty(log) ? type : type + Separator + log);

    public void Log(string? log) => _parent?.Log(FuncName, log);

    public void Warning(string? log) => _parent?.Warning(FuncName, log);

    public void Error(string? log) => _parent?.Error(FuncName, log);
}
