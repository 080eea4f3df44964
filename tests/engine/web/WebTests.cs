/*
 * Checks web calls against a scripted server, with no network involved. The server is handed to
 * the base class as the message handler, so each attempt that is sent lands in its SendAsync,
 * which logs the Authorization header in Tokens and answers with the next of Statuses. The count
 * of Tokens is therefore the number of attempts. Exchanges move on as frames run and the test's
 * clock advances, so delays and timeouts need no real waiting.
 */
using System.Net;
using Keep.Tests;

namespace Keep.Engine.Tests;

public class WebTests : TestWorld
{
    private const string Address = "https://keep.test/a";

    private readonly ScriptedServer m_Server;

    /// <summary>
    /// The server is made here so that the private constructor can both pass it to the base class
    /// and keep it.
    /// </summary>
    public WebTests()
        : this(new ScriptedServer()) { }

    private WebTests(ScriptedServer server)
        : base(server) => m_Server = server;

    /// <summary>
    /// One retry stops at the second status, 503. Five would allow more, but the 200 at the third
    /// attempt ends them.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 503)]
    [InlineData(5, 3, 200)]
    public void A_failed_attempt_is_repeated_after_its_delay_even_while_game_time_stands(
        int retries,
        int attempts,
        int status
    )
    {
        Time.Scale = 0;
        m_Server.Statuses = new([500, 503, 200]);
        int calls = 0;
        WebExchange exchange = Web.Current.Send(new WebCall(Address) { Retries = retries }, _ => calls++);

        Seconds(0.9);
        // The first attempt has failed by now, and its repeat is still waiting out the delay.
        Assert.Single(m_Server.Tokens);
        Seconds(5);
        Assert.Equal((attempts, 1), (m_Server.Tokens.Count, calls));
        Assert.Equal(status, exchange.Reply?.Status ?? exchange.Failure!.Status);
    }

    [Fact]
    public async Task A_json_body_is_the_records_text_in_utf8_at_every_attempt()
    {
        var record = new { name = "é \"Keep\" ✓", count = 2 };
        Func<HttpContent> body = WebCall.JsonBody(record);
        // The body is a function so that each attempt can have content of its own; calling it
        // twice stands for two attempts.
        foreach (HttpContent content in (HttpContent[])[body(), body()])
        {
            Assert.Equal("application/json; charset=utf-8", content.Headers.ContentType?.ToString());
            Assert.Equal(System.Text.Encoding.UTF8.GetBytes(Json.Write(record)), await content.ReadAsByteArrayAsync());
        }
    }

    [Fact]
    public void A_silent_server_times_out_on_the_worlds_clock()
    {
        WebExchange exchange = Web.Current.Send(new WebCall(Address) { Timeout = 5 });

        Clock.Advance(4.9);
        World.Frame();
        Assert.False(exchange.IsDone);
        Clock.Advance(0.2);
        World.Frame();
        // No status was scripted, so the server stays silent. At 5.1 seconds the call fails, with
        // status 0 for want of a reply.
        Assert.Equal(("Request timeout", 0), (exchange.Failure!.Message, exchange.Failure.Status));
    }

    [Fact]
    public void A_held_call_carries_the_headers_of_its_release_and_a_download_carries_none()
    {
        m_Server.Statuses = new([200, 200]);
        Web web = Web.Current;
        // Held while there are no default headers, so setting one below releases the call, which
        // must then carry it.
        WebExchange held = web.Send(new WebCall(Address) { Hold = () => web.DefaultHeaders.Count == 0 });
        Frames(3);
        Assert.False(web.IsInFlight(Address));

        web.DefaultHeaders["Authorization"] = "secret";
        Frames(2);
        WebExchange download = web.Download(Address);
        // No frame has run since Download, so that exchange cannot be done yet, though its request
        // has reached the server.
        Assert.Equal((true, false), (held.IsDone, download.IsDone));
        Assert.Equal(["secret", null], m_Server.Tokens);
    }

    [Theory]
    [InlineData("http://127.0.0.1:9/a", true)]
    [InlineData("http://keep.test/a", false)]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("no address", false)]
    public void Plain_http_stays_on_this_machine(string address, bool sent)
    {
        m_Server.Statuses = new([200]);
        int replies = 0;
        WebExchange exchange = Web.Current.Download(address, _ => replies++);
        // Even an address refused at once reports through a later frame, not from inside Download.
        Assert.Equal(0, replies);
        Frames();
        Assert.Equal((true, sent, sent), (exchange.IsDone, exchange.Failure is null, m_Server.Tokens.Count == 1));
        Assert.Equal(1, replies);
    }

    [Fact]
    public void Draining_finishes_held_calls_without_a_frame_and_gives_up_on_silent_ones()
    {
        m_Server.Statuses = new([200]);
        // Hold stays true, so neither call would leave by itself. Draining sends both, and the one
        // scripted status answers the first.
        WebExchange answered = Web.Current.Send(new WebCall(Address) { Hold = () => true });
        WebExchange silent = Web.Current.Send(new WebCall(Address) { Hold = () => true });
        Web.Current.Drain(TimeSpan.FromMilliseconds(200));
        Assert.Equal((true, false), (answered.IsDone, silent.IsDone));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reply_is_opened_where_it_arrives_and_its_fault_reaches_the_main_thread(bool faulty)
    {
        m_Server.Statuses = new([200]);
        int mainThread = Environment.CurrentManagedThreadId;
        int? openedOn = null;
        var call = new WebCall(Address)
        {
            Open = _ =>
            {
                openedOn = Environment.CurrentManagedThreadId;
                return faulty ? throw new FormatException("garbled") : "read";
            },
        };
        WebExchange exchange = Web.Current.Send(call);
        Frames(2);

        Assert.NotEqual(mainThread, openedOn);
        // Must not run: Opened has to return the stored result, or throw the stored fault, of the
        // opener that ran on the other thread.
        string? Again(WebReply reply) => throw new InvalidOperationException("opened twice");
        if (faulty)
            Assert.Equal("garbled", Assert.Throws<FormatException>(() => exchange.Reply!.Opened(Again)).Message);
        else
            Assert.Equal("read", exchange.Reply!.Opened(Again));
    }

    /// <summary>Answers with the next status, and never once they have run out.</summary>
    private sealed class ScriptedServer : HttpMessageHandler
    {
        public Queue<int> Statuses { get; set; } = [];
        public List<string?> Tokens { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Logged before a status is sought, so attempts that get no answer count as well.
            Tokens.Add(request.Headers.Authorization?.ToString());
            return Statuses.TryDequeue(out int status)
                ? Task.FromResult(new HttpResponseMessage((HttpStatusCode)status))
                : new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token);
        }
    }
}
