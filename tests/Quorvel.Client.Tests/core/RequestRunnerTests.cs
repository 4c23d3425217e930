/*
 * Checks the two ways to send a request through APIManager, and the parts they rest on.
 * APICall_GET and APICall_POST start a runner that hands the reply to a callback, while Request
 * returns a task that yields the reply, or null once it gives up. Both try again after a failed
 * attempt, and the scripted transport decides the outcome of each attempt and counts them. The
 * encoding and time-out tests need no app and call WebForm and StandardRetrySchedule directly.
 */
using System.Net;

namespace Quorvel.Client.Tests;

public sealed class RequestRunnerTests
{
    [AvaloniaFact]
    public async Task With_no_network_the_runner_tries_20_times_and_a_request_task_21()
    {
        var transport = ScriptedTransport.Unreachable();
        using var app = new TestApp(transport: transport).Start();
        int networkErrors = 0;
        var runner = APIManager.Instance.APICall_GET(
            ["action"],
            ["getannouncement"],
            _ => Assert.Fail("no reply"),
            () => networkErrors++,
            false
        );
        await app.Until(() => runner.IsCompleted, "the runner to give up");
        // The error callback fires once, when the runner gives up, not once for each of the 20
        // attempts.
        Assert.Equal((20, 1), (transport.Attempts, networkErrors));

        var task = APIManager.Instance.Request(RequestMethod.Get, new WebForm("getannouncement"));
        await app.Until(() => task.IsCompleted, "the request task to give up");
        Assert.Null(await task);
        // Attempts counts on from the runner: 20 + 21 = 41.
        Assert.Equal(41, transport.Attempts);
    }

    [AvaloniaFact]
    public async Task An_error_status_is_retried_and_its_body_never_read()
    {
        int calls = 0;
        // Attempts 1 and 2 give status 500 with the body SUCCESS, attempt 3 gives 200. Had an
        // error body been read, SUCCESS would be among the replies.
        var transport = new ScriptedTransport(_ =>
            ++calls < 3
                ? new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent("SUCCESS") }
                : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("  EMPTY \n") }
        );
        using var app = new TestApp(transport: transport).Start();
        List<string> replies = [];
        var runner = APIManager.Instance.APICall_POST(["action"], ["getannouncement"], replies.Add, null, false);
        await app.Until(() => runner.IsCompleted, "the reply");
        // The padding and line break around EMPTY are trimmed before the callback gets it.
        Assert.Equal(["EMPTY"], replies);
    }

    [AvaloniaTheory]
    [InlineData("no connection", "Connection Error: Connection refused")]
    [InlineData("an error status", "Protocol Error: HTTP 500")]
    [InlineData("a body in no known character set", "Data processing Error: ")]
    public async Task A_request_task_that_gives_up_closes_on_the_failure_of_its_last_attempt(
        string failure,
        string closing
    )
    {
        // Null stands for a refused connection. In the last case the status is 200, but .NET knows
        // no such character set, so it is the decoding of the body that fails.
        var transport = new ScriptedTransport(_ =>
            failure switch
            {
                "an error status" => new HttpResponseMessage(HttpStatusCode.InternalServerError),
                "no connection" => null,
                _ => new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new ByteArrayContent("SUCCESS"u8.ToArray())
                    {
                        Headers = { { "Content-Type", "text/plain; charset=no-such-set" } },
                    },
                },
            }
        );
        using var app = new TestApp(transport: transport).Start();
        List<string> lines = [];
        void Keep(Log.Level _, string line) => lines.Add(line);
        // The event is static and outlives this app, so the handler is taken off in the finally
        // block; left on, it would go on collecting lines from later tests.
        Log.Written += Keep;
        try
        {
            var task = APIManager.Instance.Request(RequestMethod.Get, new WebForm("getannouncement"));
            await app.Until(() => task.IsCompleted, "the request task to give up");
            Assert.Null(await task);
        }
        finally
        {
            Log.Written -= Keep;
        }
        // Other lines may follow the closing one, so the last line with " Error: " is taken. Only
        // its start is compared, which leaves the wording after "Data processing Error: " open.
        Assert.StartsWith(closing, lines.Last(line => line.Contains(" Error: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The lower-case row shows that case does not matter. The second holds the same words inside a
    /// chat message, and since the reply does not begin with them it must not log the player out.
    /// The caller gets the reply unchanged in both.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("error: invalid session", true)]
    [InlineData("[{\"msg\":\"he wrote ERROR: INVALID SESSION in chat\"}]", false)]
    public async Task Only_an_error_text_for_an_invalid_session_logs_out(string reply, bool logsOut)
    {
        using var app = new TestApp(transport: ScriptedTransport.Replying(reply)).Start();
        var task = APIManager.Instance.Request(RequestMethod.Get, new WebForm("getchatmessages"));
        await app.Until(() => task.IsCompleted, "the reply");
        app.Seconds(2);
        Assert.Equal(reply, await task);
        Assert.Equal(logsOut ? 1 : 0, app.Platform.QuitRequests);
    }

    /// <summary>
    /// Unlike Request, the runner leaves the decision to its handler; the two seconds give an
    /// unwanted quit time to show.
    /// </summary>
    [AvaloniaFact]
    public async Task The_runner_hands_an_invalid_session_to_its_handler_without_logging_out()
    {
        using var app = new TestApp(transport: ScriptedTransport.Replying("ERROR: INVALID SESSION")).Start();
        string? handled = null;
        var runner = APIManager.Instance.APICall_GET(
            ["action"],
            ["getannouncement"],
            reply => handled = reply,
            null,
            false
        );
        await app.Until(() => runner.IsCompleted, "the reply");
        app.Seconds(2);
        Assert.Equal(("ERROR: INVALID SESSION", 0), (handled, app.Platform.QuitRequests));
    }

    [Fact]
    public void Values_are_percent_encoded_and_keys_kept()
    {
        var form = new WebForm("submitmove").Add("words", "a&b=c #é").Add("n", 12);
        // The action from the constructor comes first, then the pairs in the order added. In the
        // value, & becomes %26, = %3D, the space %20 and # %23, while é becomes its two UTF-8
        // bytes, %C3%A9.
        Assert.Equal("action=submitmove&words=a%26b%3Dc%20%23%C3%A9&n=12", form.Query());
    }

    [Fact]
    public void The_time_out_stops_growing_where_a_timer_stops_taking_it()
    {
        Assert.Equal(TimeSpan.FromSeconds(15), StandardRetrySchedule.TimeoutOf(15));
        // 15 << 20 is 15,728,640 seconds, about 182 days. In milliseconds that is more than a .NET
        // timer accepts, so the time-out is capped.
        Assert.Equal(StandardRetrySchedule.LongestTimeout, StandardRetrySchedule.TimeoutOf(15L << 20));
        // The count matches the runner's 20 attempts and is one below the request task's 21.
        Assert.Equal(20, StandardRetrySchedule.Waits().Count());
    }
}
