/*
 * Send is the entry: it filters the error, marks the version through DevelopmentDatabase and
 * starts Co_Send as a coroutine. Co_Send posts the alert, answers it in its own thread with the
 * call stack and device data, and then hands over to Co_SendScreenshot. Each stage waits for the
 * server's answer and the chain stops at the first one that yields no message id. The set of
 * reported stack traces and the device attachments are static, so they last as long as the
 * process.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Velmora.BuildTools;
using Velmora.Sdk;
using Velmora.Util;
using Form = System.Collections.Generic.Dictionary<string, string>;

namespace Velmora.Core;

/// <summary>Reports each distinct error of a development build to the developers' chat: an alert, its call stack and a screenshot.</summary>
public static class SlackLogger
{
    private const string JNN_COLOR = "color";
    private const string JNN_TITLE = "title";
    private const string JNN_TEXT = "text";
    private const string JNN_THREAD_TS = "ts";
    private const string PLATFORM_TYPE = "Android";

    private const string AlertColor = "ff5040";
    private const string StackColor = "50ff40";
    private const string DeviceColor = "5040ff";
    private const string ScreenshotFileName = "screen_shot.png";
    private const float SecondsBeforeUpload = 2;

    /// <summary>Errors that mention this ad plug-in are not ours, and do not count against the version.</summary>
    private const string UncountedWord = "anzu";

    // Keyed by the whole text: two stack traces whose hash codes meet are still two errors.
    private static readonly HashSet<string> _reportedHashes = new(StringComparer.Ordinal);
    /// <summary>
    /// Empty until Init fills it; IsInited relies on that length, so there is no separate flag to
    /// keep in step.
    /// </summary>
    private static Attachment[] _additionalDatas = [];

    public static bool IsInited => _additionalDatas.Length > 0;

    public static string SlackChannelId => BuildSetting.SLACK;

    public static string SlackUserId => BuildSetting.DEVELOPER_ID;

    private static string Audience => BuildSetting.IS_DeployAll ? "QA" : "DEV";

    private static string AlertText =>
        $"`Alert!`  `{Audience}`  {PLATFORM_TYPE}  v{Application.Version}  {BuildSetting.PRODUCT_NAME}\n<@{SlackUserId}>";

    public static void Init()
    {
        if (IsInited)
            return;

        _additionalDatas =
        [
            new(DeviceColor, "Device Name", $"- {Environment.MachineName}"),
            new(DeviceColor, "Device Model", $"- {RuntimeInformation.RuntimeIdentifier}"),
            new(DeviceColor, "Operating System", $"- {RuntimeInformation.OSDescription}"),
        ];
    }

    /// <summary>
    /// Errors are told apart by stack trace alone: a second error with the same trace but another
    /// condition is not sent.
    /// </summary>
    public static void Send(string condition, string stackTrace)
    {
        if (!BuildSetting.IS_DEV)
            return;

        Init();
        // The trace is recorded before anything is sent, so an error whose post fails, or that
        // arrives while no chat is configured, is not tried again.
        if (!_reportedHashes.Add(stackTrace))
            return;

        // The word only spares the version its error mark; the message to the chat still goes out.
        if (!condition.Contains(UncountedWord, StringComparison.OrdinalIgnoreCase))
            SendErrorEvent();
        if (BuildSetting.SLACK_URL.Length > 0 && BuildSetting.SLACK_TOKEN.Length > 0)
            App.Coroutine(Co_Send(condition, stackTrace));
    }

    public static void SendErrorEvent() => DevelopmentDatabase.MarkVersion("error_log");

    private static Steps Co_Send(string condition, string stackTrace)
    {
        Trace("Begin.");
        var alert = PostMessage(new() { ["text"] = AlertText }, [new(AlertColor, "Exception type", condition)]);
        // Result is read only after this wait, because Task.Result would block the thread while
        // the request is still running.
        yield return alert.Answered();
        // The alert's id is what the reply and the screenshot attach to, so without it there is
        // nothing further to send.
        if (ThreadOf(alert.Result, "main", "ts") is not { } thread)
            yield break;

        var reply = PostMessage(new() { ["thread_ts"] = thread }, [new(StackColor, "Callstack", stackTrace), .. _additionalDatas]);
        yield return reply.Answered();
        // The reply's own id only proves that it was posted. The screenshot goes to the alert's
        // thread, so that all three stand together.
        if (ThreadOf(reply.Result, "thread", "ts2") is not null)
            yield return Wait.For(Co_SendScreenshot(thread));
    }

    /// <summary>
    /// Captures the screen, saves it as a PNG, and uploads what it reads back from the file.
    /// </summary>
    private static Steps Co_SendScreenshot(string thread)
    {
        // Lets the current frame be drawn first, so that the capture shows a finished picture.
        yield return CoroutineUtil.EndOfFrame;
        var screen = Screen.Capture();
        yield return CoroutineUtil.EndOfFrame;
        FileSaveUtil.SaveBytes(ScreenshotFileName, Png.Encode(screen), encodeName: false);
        yield return Wait.Seconds(SecondsBeforeUpload);
        // The name must be given with the same encodeName value as in the save above, or the
        // lookup would be for another file name. Null ends the routine without an upload.
        if (FileSaveUtil.LoadBytes(ScreenshotFileName, encodeName: false) is not { } png)
        {
            Trace("Failed to make a Screenshop");
            yield break;
        }

        var form = new MultipartFormDataContent();
        // In a multipart request the token and the other signed fields travel as text parts beside
        // the file, so each one is added by name.
        foreach (var (name, value) in Signed(new() { ["channels"] = SlackChannelId, ["thread_ts"] = thread }))
            form.Add(new StringContent(value), name);
        form.Add(new ByteArrayContent(png) { Headers = { ContentType = new("image/png") } }, "file", "screenshot.png");
        var upload = Web.Post($"{BuildSetting.SLACK_URL}/api/files.upload", form);
        yield return upload.Answered();
        TraceOutcome(upload.Result, "screenshop");
        Trace("End");
    }

    private static Task<WebAnswer> PostMessage(Form form, Attachment[] attachments)
    {
        form["channel"] = SlackChannelId;
        // The request is a URL-encoded form, so the attachments go in as a single field whose
        // value is a JSON array in text.
        form["attachments"] = new JsonArray([.. attachments.Select(attachment => attachment.ToJson())]).ToJsonString();
        return Web.Post($"{BuildSetting.SLACK_URL}/api/chat.postMessage", new FormUrlEncodedContent(Signed(form)));
    }

    /// <summary>
    /// Adds the shared fields to the caller's own dictionary and returns that same one, replacing
    /// any values already under these names.
    /// </summary>
    private static Form Signed(Form form)
    {
        form["token"] = BuildSetting.SLACK_TOKEN;
        form["icon_emoji"] = $":{BuildSetting.CODE}:";
        form["username"] = BuildSetting.PRODUCT_NAME;
        return form;
    }

    /// <summary>The id of the message just posted; null, and a line that says why, when there is none.</summary>
    private static string? ThreadOf(WebAnswer answer, string message, string idName)
    {
        TraceOutcome(answer, message);
        if (answer.Failed)
            return null;
        // An answer that did not fail may still carry no id: text that is not a JSON object, or a
        // missing or empty "ts", gives null here.
        if (Json.TryParse(answer.Text) is JsonObject posted && posted[JNN_THREAD_TS].Text() is { Length: > 0 } thread)
            return thread;

        Trace($"Failed to parse thread {idName}");
        return null;
    }

    private static void TraceOutcome(WebAnswer answer, string message) =>
        Trace(answer.Failed ? $"Failed to send {message} message." : $"Send {message} message. {answer.Text}");

    // A server may echo the form that it was sent.
    private static void Trace(string text) => Log.Info($"SEND_TO_SLACK] {Secrets.Hide(BuildSetting.SLACK_TOKEN, text)}");

    private sealed record Attachment(string Color, string Title, string Text)
    {
        public JsonObject ToJson() => new() { [JNN_COLOR] = Color, [JNN_TITLE] = Title, [JNN_TEXT] = Text };
    }
}
