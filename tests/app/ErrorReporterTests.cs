/*
 * Runs the error reporter against a local server that plays both the chat service and the error
 * database. Start points both addresses at it and launches the app; a test then logs an error or
 * calls SlackLogger.Send. Reports go out in the background, so Launch.Await waits for certain
 * lines or requests before the checks on them. A stack that was already reported is not sent
 * again, even with another message.
 */
using System.Web;
using Velmora.Core;

namespace Linervale.Tests;

public sealed class ErrorReporterTests
{
    private const string Token = "test-token-not-real";

    [Fact]
    public void An_error_is_reported_once_with_its_stack_and_a_screenshot() => Fresh.Run(game =>
    {
        // The answer carries the ts that the reply must quote, and echoes the token so that
        // logging the raw answer would be caught by the last check.
        using var server = new LoopbackServer(_ => (200, $$"""{"ts":"17.5","echo":"{{Token}}"}"""));
        Start(game, server);
        game.ExpectError("boom");
        for (var i = 0; i < 2; i++)
            Log.Error($"boom {i}");
        // Four requests are one counter PUT, the alert, its reply with the stack, and the
        // screenshot upload.
        Launch.Await(() => game.Lines.Contains("SEND_TO_SLACK] End") && server.Requests.Count >= 4);

        var counter = Assert.Single(server.Requests, request => request.Method == "PUT");
        Assert.Equal(($"/error_log/com_velmora_linervale/ios/{Application.Version.Replace('.', '_')}.json", "1"), (counter.Path, counter.Body));
        var posts = server.Requests.Where(request => request.Method == "POST").ToArray();
        Assert.Equal(["/api/chat.postMessage", "/api/chat.postMessage", "/api/files.upload"], posts.Select(post => post.Path));
        var (alert, reply) = (HttpUtility.ParseQueryString(posts[0].Body), HttpUtility.ParseQueryString(posts[1].Body));
        Assert.Equal((Token, $"`Alert!`  `DEV`  Android  v{Application.Version}  Linervale\n<@U1>"), (alert["token"], alert["text"]));
        Assert.Equal("""[{"color":"ff5040","title":"Exception type","text":"boom 0"}]""", alert["attachments"]);
        Assert.Equal("17.5", reply["thread_ts"]);
        Assert.Contains(nameof(ErrorReporterTests), reply["attachments"]);
        Assert.Contains("\u0089PNG", posts[2].Body);
        Assert.DoesNotContain(game.Lines, line => line.Contains(Token));
    }, development: true);

    [Theory]
    [InlineData(500, "Failed to send main message.")]
    [InlineData(200, "Failed to parse thread ts")]
    public void A_bad_answer_ends_the_report_with_a_line(int status, string line) => Fresh.Run(game =>
    {
        using var server = new LoopbackServer(_ => (status, "<html>"));
        Start(game, server);
        SlackLogger.Send("ANZU failed", "a stack");
        Launch.Await(() => game.Lines.Contains($"SEND_TO_SLACK] {line}"));
        // The report stops at its first message: a 500 counts as not sent, and a 200 whose body is
        // not JSON yields no ts to reply to.
        Assert.Equal("POST", Assert.Single(server.Requests).Method);
    }, development: true);

    [Fact]
    public void Two_stacks_whose_hash_codes_meet_are_two_reports() => Fresh.Run(game =>
    {
        using var server = new LoopbackServer(_ => (500, ""));
        Start(game, server);
        var (first, second) = StacksWithOneHashCode();
        SlackLogger.Send("one", first);
        SlackLogger.Send("two", second);
        SlackLogger.Send("one again", first);
        // Counted without waiting, so the third send is turned away within the call: its message
        // is new, but its stack is not.
        Assert.Equal(2, game.Lines.Count(line => line == "SEND_TO_SLACK] Begin."));
        Launch.Await(() => game.Lines.Count(line => line == "SEND_TO_SLACK] Failed to send main message.") == 2);
        Launch.Await(() => server.Requests.Count(request => request.Method == "PUT") >= 2);
        Assert.Equal(2, server.Requests.Count(request => request.Method == "PUT"));
    }, development: true);

    // Hash codes of text change from run to run, so the pair is looked for in this one.
    private static (string First, string Second) StacksWithOneHashCode()
    {
        var seen = new Dictionary<int, string>();
        // Needs no upper bound, as there are only 2^32 hash codes; by the birthday rule a pair is
        // likely after some 77,000 stacks.
        for (var i = 0; ; i++)
        {
            var stack = $"at Frame{i}()";
            if (seen.TryGetValue(stack.GetHashCode(), out var other))
                return (other, stack);
            seen[stack.GetHashCode()] = stack;
        }
    }

    private static void Start(TestGame game, LoopbackServer server)
    {
        Launch.Configure(build => build with { _slackUrl = server.Address, _databaseUrl = server.Address, _slackToken = Token, _developerId = "U1" });
        game.StartApp();
    }
}
