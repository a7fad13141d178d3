using Velmora.BuildTools;

namespace Velmora.Util;

/// <summary>Keyed lines of text over the game. They are drawn in development builds, or once the switch has been turned on by hand.</summary>
public sealed partial class ScreenLogPrinter
{
    private readonly OrderedDictionary<string, PrinterHandler> _handlers = [];
    private _Printer? _printer;

    private ScreenLogPrinter() => Init();

    /// <summary>One line of the overlay.</summary>
    public interface IPrinterHandler
    {
        string Key { get; }

        string Log { get; set; }
    }

    public static ScreenLogPrinter Instance => field ??= new();

    public bool UseDebugLogScreen
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                CreatePrinter();
            else
                DestroyPrinter();
        }
    } = true;

    public void Init()
    {
        if (BuildSetting.IS_DEV)
            CreatePrinter();
    }

    /// <summary>The line of a key; a new one goes under the others.</summary>
    public IPrinterHandler GetPrinterHandler(string key) => _handlers.TryGetValue(key, out var line) ? line : _handlers[key] = new(key);

    private void CreatePrinter()
    {
        if (_printer.Exists() || !UseDebugLogScreen)
            return;

        var node = new Node("DISDebugScreenPrinter");
        node.Add(new Canvas { SortOrder = int.MaxValue });
        _printer = Scene.Keep(node).Add(new _Printer(_handlers));
    }

    private void DestroyPrinter()
    {
        ObjectUtil.SafeDestroy(_printer);
        _printer = null;
    }

    private sealed class PrinterHandler(string key) : IPrinterHandler
    {
        public string Key => key;

        public string Log
        {
            get;
            set
            {
                if (field != value)
                    (field, Caption) = (value, $"[{key}] {value}");
            }
        } = "";

        public string Caption { get; private set; } = $"[{key}] ";
    }
}
