namespace Velmora.Ads;

public sealed partial class AdManager
{
    // One request at a time: a newer one takes the place of an older.
    private static Action<Code>? _callback_RV;
    private static Code _callbackResult_RV = Code.NONE;
    private static bool _isCallbackDone_RV;

    public static bool IsRewardedAdReady() => Enable && Network is { } network && network.IsRewardedVideoReady();

    public static void ShowRewardedVideo(Action<Code>? callback, string? placement, bool waitUntilLoaded, float timeOut)
    {
        const string tag = "[Velmora.Admanager.ShowRewardedVideo]";
        Log.Info($"{tag} BEGIN | placement: {placement}");
        if (Network is null || !Enable)
        {
            Log.Info($"{tag} STOP | placement: {placement}, {(Network is null ? "error singleton" : "false == enable")}");
            callback?.Invoke(Code.FAIL);
            return;
        }

        _callback_RV = callback;
        Network.ShowRewardedVideo(ReportRewarded, placement, waitUntilLoaded, timeOut);
        Log.Info($"{tag} END | placement: {placement}");
    }

    /// <summary>Only keeps the result: the caller hears of it in the next frame.</summary>
    private static void ReportRewarded(Code code) => (_callbackResult_RV, _isCallbackDone_RV) = (code, true);

    // The flags are cleared first, so that a result that the callback's own request reports at once is not lost.
    private static void HandOverRewarded()
    {
        const string tag = "[Velmora.Admanager.InvokeCallback_ShowRewardedVideo]";
        var code = _callbackResult_RV;
        (_isCallbackDone_RV, _callbackResult_RV) = (false, Code.NONE);
        Log.Info($"{tag} BEGIN | code: {code}");
        AdUpdateNotice.Pass(() => Invoke(ref _callback_RV, code), trace: line => Log.Info($"{tag} {string.Format(null, line, code)}"));
    }
}
