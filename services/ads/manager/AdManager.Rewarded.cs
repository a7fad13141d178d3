namespace Velmora.Ads;

public sealed partial class AdManager
{
    private static readonly AdRequest<Code> _callback_RV = new();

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

        _callback_RV.Callback = callback;
        Network.ShowRewardedVideo(_callback_RV.Report, placement, waitUntilLoaded, timeOut);
        Log.Info($"{tag} END | placement: {placement}");
    }

    private static void HandOverRewarded(Code code)
    {
        const string tag = "[Velmora.Admanager.InvokeCallback_ShowRewardedVideo]";
        Log.Info($"{tag} BEGIN | code: {code}");
        AdUpdateNotice.Pass(() => _callback_RV.Answer(code), trace: line => Log.Info($"{tag} {string.Format(null, line, code)}"));
    }
}
