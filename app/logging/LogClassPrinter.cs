namespace Velmora.Util;

/// <summary>Writes one class's log lines, each tagged "[Velmora.Class.Function] ".</summary>
public sealed class LogClassPrinter(string className, string colorHex)
{
    public const string VelmoraSign = "Velmora";

    private readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public string ClassName { get; set; } = className;

    /// <summary>A colour for log viewers; it is never part of a line.</summary>
    public string ColorHex { get; set; } = colorHex[0] == '#' ? colorHex : "#" + colorHex;

    /// <summary>While false, this printer and all its function printers are silent.</summary>
    public bool Enable { get; set; } = true;

    public void Log(string? funcName, string? log)
    {
        if (Enable)
            Engine.Log.Info(Line(funcName, log));
    }

    public void Warning(string? funcName, string? log)
    {
        if (Enable)
            Engine.Log.Warning(Line(funcName, log));
    }

    public void Error(string? funcName, string? log)
    {
        if (Enable)
            Engine.Log.Error(Line(funcName, log));
    }

    public FuncLogPrinter GetFuncPrinter(string funcName)
    {
        if (!_funcPrinterSet.TryGetValue(funcName, out var printer))
            _funcPrinterSet[funcName] = printer = new FuncLogPrinter(this, funcName);
        return printer;
    }

    /// <summary>Writes a function's begin line, and gives the printer for its further lines.</summary>
    public FuncLogPrinter Begin(string funcName, string? log = null)
    {
        var printer = GetFuncPrinter(funcName);
        printer.Begin(log);
        return printer;
    }

    private string Line(string? funcName, string? log) => $"[{VelmoraSign}.{ClassName}.{funcName}] {log}";
}
