namespace Velmora.Util;

/// <summary>Measures how many pictures a second the screen gets, and writes it to the overlay line "FPS".</summary>
public static class FrameHelper
{
    private const float MinFPSAfterClear = 300;

    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;
    private static OnChangeFrameAction? _onChangeFrameAction;

    /// <summary>The average has moved by a whole frame a second since it was last told.</summary>
    public delegate void OnChangeFrameAction(float avgFps);

    public static float FPS { get; set; }

    public static float MinFPS { get; set; } = float.MaxValue;

    public static float MaxFPS { get; set; }

    public static float OldAvgFPS { get; set; }

    public static float AvgFPS { get; set; }

    /// <summary>There have been enough frames for the average to mean something.</summary>
    public static bool ValidAvgFPS { get; set; }

    /// <summary>Starts measuring, with a moving average over <paramref name="avgCount"/> frames if asked.</summary>
    public static void Init(bool useAvg, int avgCount)
    {
        (_useAvg, _avgCount) = (useAvg, avgCount);
        if (!_comp.Exists())
            _comp = Scene.Keep(new Node("[FrameHelper]")).Add(new _Comp(ScreenLogPrinter.Instance.GetPrinterHandler("FPS")));
    }

    public static void Clear() => (FPS, MaxFPS, MinFPS) = (0, 0, MinFPSAfterClear);

    public static void AddOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction = null;

    private sealed class _Comp(ScreenLogPrinter.IPrinterHandler printer) : Component
    {
        private float[] _avgFpsList = [];
        private int _avgIndex;
        private float _sumFps;
        private (float Min, float Max, float Rate)? _printed;

        public override bool RunsWhilePaused => true;

        private bool IsAveraging => _avgFpsList.Length > 0;

        protected override void OnStart() => _avgFpsList = new float[_useAvg ? Math.Max(0, _avgCount) : 0];

        protected override void OnFrame()
        {
            FPS = 1 / Screen.PictureSeconds;
            (MinFPS, MaxFPS) = (MathF.Min(MinFPS, FPS), MathF.Max(MaxFPS, FPS));
            if (IsAveraging)
                Average();

            var figures = (Min: MathF.Round(MinFPS, 1), Max: MathF.Round(MaxFPS, 1), Rate: MathF.Round(IsAveraging ? AvgFPS : FPS, 1));
            if (figures != _printed)
                printer.Log = $"MIN: {figures.Min},  MAX: {figures.Max},  {(IsAveraging ? "AVG" : "FPS")}: {figures.Rate}";
            _printed = figures;
        }

        private void Average()
        {
            _sumFps += FPS - _avgFpsList[_avgIndex];
            _avgFpsList[_avgIndex] = FPS;
            AvgFPS = _sumFps / _avgFpsList.Length;
            _avgIndex = (_avgIndex + 1) % _avgFpsList.Length;
            if (_avgIndex == 0 && !ValidAvgFPS)
            {
                // The extremes of the warm-up say nothing about play.
                Clear();
                (ValidAvgFPS, OldAvgFPS) = (true, AvgFPS);
            }

            if (ValidAvgFPS && MathF.Abs(OldAvgFPS - AvgFPS) >= 1)
            {
                OldAvgFPS = AvgFPS;
                _onChangeFrameAction?.Invoke(AvgFPS);
            }
        }
    }
}
