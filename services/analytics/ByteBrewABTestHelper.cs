/*
 * Creates the ByteBrew host object from a packaged template, then copies remote values over the
 * RemoteConfig rows in the database. Init starts the SDK, and UpdateRemoveConfig registers a
 * callback that filters, compares and writes the values. The caller's callback runs after the rows
 * are updated, so it can read the new values.
 */
using Velmora.Sdk;
using Velmora.Statics;
using Velmora.Util;

namespace Velmora.Core.ABTestHelper;

/// <summary>Starts the A/B service and lets its values overwrite the packaged remote configuration for this run.</summary>
public static class ByteBrewABTestHelper
{
    public const string TemplatePath = "ByteBrew";

    /// <summary>
    /// Spaces, quotes, brackets, braces, backslashes and the vertical bar are not in this list, so
    /// they are dropped from remote values.
    /// </summary>
    private const string AllowedPunctuation = ",./<>?;:~!@#$%^&*()_+-=`";
    private const string UpdateNotification = "ByteBrew.RemoteConfigsUpdated";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ByteBrewABTestHelper), "#ee82ee");

    public static bool IsInited => Sdks.ByteBrew.IsInitialized;

    public static void Init()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (Resources.Load<Template>(TemplatePath) is not { } template)
        {
            Log.Error("[ByteBrewABTestHelper.Init] ByteBrew 프리팹 로드에 실패했습니다.");
            return;
        }

        if (ObjectUtil.Instantiate(template, null) is not { } host)
        {
            Log.Error("[ByteBrewABTestHelper.Init] ByteBrew 오브젝트 생성에 실패했습니다.");
            return;
        }

        host.Name = template.Sample.Name;
        log.End($"result: {Sdks.ByteBrew.Initialize(host)}");
    }

    /// <summary>Fetches the remote values. Each time the service reports them, the callback learns whether a row changed.</summary>
    public static void UpdateRemoveConfig(Action<bool>? doneCallback)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(UpdateRemoveConfig));
        log.Begin();
        log.Call(UpdateNotification);
        Sdks.ByteBrew.RemoteConfigsUpdated(() =>
        {
            log.Callback(UpdateNotification);
            var isChanged = CopyRemoteValues(log);
            doneCallback?.Invoke(isChanged);
        });
    }

    private static bool CopyRemoteValues(FuncLogPrinter log)
    {
        var rows = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        if (rows.Length == 0)
        {
            log.End("not found remoteconfig. isChanged: FALSE");
            return false;
        }

        var isChanged = false;
        foreach (var row in rows)
        {
            // The filter runs before the comparison, so a remote "1 0" becomes "10" and leaves a
            // row that already holds "10" unchanged.
            var remote = string.Concat(Sdks.ByteBrew.GetRemoteConfigForKey(row.key, "").Where(IsAllowed));
            log.Log($"key: {row.key},  cur: {row.value},  new: {remote}");
            // An empty result keeps the row's present value, so a remote value cannot blank out a
            // row.
            if (remote.Length == 0 || remote == row.value)
                continue;

            row.value = remote;
            isChanged = true;
        }

        log.End($"isChanged: {isChanged}");
        return isChanged;
    }

    /// <summary>
    /// Only ASCII letters and digits pass the first test, so Korean text, for example, is removed.
    /// </summary>
    private static bool IsAllowed(char letter) => char.IsAsciiLetterOrDigit(letter) || AllowedPunctuation.Contains(letter);
}
