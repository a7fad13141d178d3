namespace Velmora.Ads;

public sealed partial class AdManager
{
    private static readonly AdRequest<Code> _rewarded = new();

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

        _rewarded.Callback = callback;
        Network.ShowRewardedVideo(_rewarded.Report, placement, waitUntilLoaded, timeOut);
        Log.Info($"{tag} END | placement: {placement}");
    }

    private static void HandOverRewarded(Code code)
    {
        const string tag = "[Velmora.Admanager.InvokeCallback_ShowRewardedVideo]";
        Log.Info($"{tag} BEGIN | code: {code}");
        AdUpdateNotice.Pass(() => _rewarded.Answer(code), trace: line => Log.Info($"{tag} {string.Format(null, line, code)}"));
    }
}
