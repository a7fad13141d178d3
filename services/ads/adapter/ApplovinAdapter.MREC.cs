/*
 * Creates the rectangle's view once, records when an ad has loaded, and switches the view on and
 * off. ShowMREC and HideMREC both go through SwitchMREC, which acts only when IsMRECReady is true
 * and the wanted state differs from _isShowingMREC. Without an ad unit id InitMREC creates
 * nothing, so IsMRECReady stays false and both calls only log.
 */
using Velmora.BuildTools;
using Velmora.Sdk;

namespace Velmora.Ads.Adapter;

// The medium rectangle, which is kept out of analytics.
public sealed partial class ApplovinAdapter
{
    private bool _isInitedMREC;
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    private static IAdViews Rectangles => Sdks.Mediation.MRec;

    private static string RectangleUnit => BuildSetting.MREC_AD_ID;

    public bool IsMRECReady() => _isInitedMREC && _isLoadedMREC;

    public void ShowMREC() => SwitchMREC(nameof(ShowMREC), on: true, Rectangles.Show, whenItIs: "Already showing.");

    public void HideMREC() => SwitchMREC(nameof(HideMREC), on: false, Rectangles.Hide, whenItIs: "is not showing");

    private void SwitchMREC(string function, bool on, Action<string> change, string whenItIs)
    {
        // A show asked for too early is dropped and not remembered, so the caller has to ask again
        // once IsMRECReady is true.
        if (!IsMRECReady() || _isShowingMREC == on)
        {
            _logPrinter.GetFuncPrinter(function).Stop(IsMRECReady() ? whenItIs : "is not ready.");
            return;
        }

        _isShowingMREC = on;
        change(RectangleUnit);
    }

    private void InitMREC()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InitMREC));
        // The flag also keeps a second call from creating another view and attaching the handlers
        // twice.
        if (_isInitedMREC || string.IsNullOrEmpty(RectangleUnit))
        {
            log.End(_isInitedMREC ? "Already initialized" : "MREC Uint id is null or empty.");
            return;
        }

        Rectangles.Create(RectangleUnit, AdViewPosition.BottomCenter);
        _isInitedMREC = true;
        Rectangles.Loaded += _ => _isLoadedMREC = true;
        Rectangles.LoadFailed += (adUnitId, error) =>
        {
            log.Callback(nameof(Rectangles.LoadFailed), $"adUnitId: {adUnitId},  {Describe(error)}");
            Rectangles.Load(adUnitId);
        };
        Rectangles.Clicked += _ => log.Callback(nameof(Rectangles.Clicked));
        Rectangles.RevenuePaid += ad => log.Callback(nameof(Rectangles.RevenuePaid), $"revenue: {ad.Revenue}");
        Rectangles.Expanded += _ => log.Callback(nameof(Rectangles.Expanded));
        Rectangles.Collapsed += _ => log.Callback(nameof(Rectangles.Collapsed));
    }
}
