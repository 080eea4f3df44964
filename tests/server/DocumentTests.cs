/*
 * Checks how full uploads and JSON patches change a player's stored documents, and that a refused
 * request leaves them untouched. The constructor stores Profile as document A, so each test starts
 * from known content on a server of its own. Tests then send writes, compare the answer codes and
 * read the document back, since a code alone does not prove that nothing was stored. Build times
 * sent with the writes decide which are taken: a patch must be later than its document's last
 * write, while a full upload has looser rules that also involve the server's clock and
 * activations.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Keep.Server.Tests;

public class DocumentTests : TestServer
{
    /// <summary>
    /// The list has two elements, so index 2 is the first free place and index 3 leaves a gap.
    /// </summary>
    private const string Profile = """{"a":1,"l":[1,2]}""";
    /// <summary>
    /// Milliseconds, the same instant at which the test clock starts (1_900_000_000 seconds).
    /// </summary>
    private const long Built = 1_900_000_000_000;

    private readonly string m_Token;

    /// <summary>
    /// The token is assigned while the arguments are evaluated, before the upload is sent. The
    /// upload carries build time 0, so the default patch times 1, 2 and so on come after it.
    /// </summary>
    public DocumentTests() => Upload(m_Token = Activate(), Profile);

    /// <summary>
    /// An add may append at the index equal to the list's length, so "/l/3" fails on two elements,
    /// as does removing "/l/2", where nothing stands.
    /// </summary>
    [Theory]
    [InlineData("""{"op":"replace","path":"/missing","value":1}""")]
    [InlineData("""{"op":"replace","path":"/a"}""")]
    [InlineData("""{"op":"remove","path":"/l/2"}""")]
    [InlineData("""{"op":"add","path":"/l/3","value":1}""")]
    [InlineData("""{"op":"add","path":"/l/-1","value":1}""")]
    [InlineData("""{"op":"add","path":"/a/b","value":1}""")]
    [InlineData("""{"op":"add","path":"","value":1}""")]
    [InlineData("""{"op":"move","path":"/a","from":"/l"}""")]
    [InlineData("7")]
    public void One_bad_operation_refuses_the_whole_patch(string operation)
    {
        // The first operation could be applied by itself. If operations were stored one by one,
        // the document read back would show "a" as 2 instead of the untouched Profile.
        Answer answer = Patch(m_Token, $$"""[{"op":"replace","path":"/a","value":2},{{operation}}]""");
        Assert.Equal((200, 1, Profile), (answer.Status, answer.Code, Fetch(m_Token)));
    }

    [Fact]
    public void A_patch_for_a_missing_document_takes_the_other_documents_patch_with_it()
    {
        // The patch for A would succeed alone, but B was never uploaded, so the whole request gets
        // code 1 and A keeps its "a".
        string body =
            """{"patches":[{"key":"A","patch":[{"op":"remove","path":"/a"}],"timestamp":1},{"key":"B","patch":[]}]}""";
        Assert.Equal((1, Profile), (Call("PATCH /client-custom-data", m_Token, body).Code, Fetch(m_Token)));
    }

    [Fact]
    public void Patches_can_not_grow_a_document_beyond_what_can_be_read_back()
    {
        // Forty nested objects. Added at "/d" they make 41 levels with the root; added again at
        // the fortieth "d" they replace the innermost object and make 80, which is refused.
        string deep = string.Concat(Enumerable.Repeat("""{"d":""", 40)) + "1" + new string('}', 40);
        string large = $"\"{new string('x', 300_000)}\"";
        Assert.Equal([0, 1], [Add("/d", deep), Add(string.Concat(Enumerable.Repeat("/d", 40)), deep)]);
        // One text of 300,000 letters is taken and the second, which would bring the document past
        // 600,000, is refused. The limit is on the patched result, not on the size of one patch.
        Assert.Equal([0, 1], [Add("/x", large), Add("/y", large)]);

        int Add(string path, string value) =>
            Patch(m_Token, $$"""[{"op":"add","path":"{{path}}","value":{{value}}}]""").Code;
    }

    [Fact]
    public void Every_unreadable_body_gets_the_same_answer_and_changes_nothing()
    {
        // Stands first in the batches below, so a server that stored entries as it read them would
        // replace Profile with an empty object and fail the last assertion.
        const string Good = """{"key":"A","value":"{}"}""";
        // The bodies fail at successive stages: no envelope, a spoilt envelope member, sealed text
        // of the wrong shape, then one bad document beside another entry. The last two groups are
        // 17 documents under distinct keys, and a body padded with spaces beyond LargestBody.
        string[] bodies =
        [
            "",
            "null",
            $$"""{"kvs":[{{Good}}]}""",
            Tampered("k", Convert.ToBase64String(new byte[256])),
            Tampered("iv", "not base64"),
            Tampered("s", Convert.ToBase64String(new byte[16])),
            Tampered("s", null),
            Sealed("not json"),
            Sealed("{}"),
            Sealed($$"""{"kvs":[{{Good}},null]}"""),
            Sealed($$"""{"kvs":[{{Good}},{"key":"B","value":"[1"}]}"""),
            Sealed($$"""{"kvs":[{{Good}},{"key":"B","value":"{\"a\":1,\"a\":2}"}]}"""),
            Sealed($$"""{"kvs":[{{Good}},{"key":"B","value":"{\"\\ud800\":1}"}]}"""),
            Sealed($$"""{"kvs":[{{Good}},{"key":"B","value":"{ {{new string(' ', 600_000)}} }"}]}"""),
            Sealed(
                $$"""{"kvs":[{{string.Join(',', Enumerable.Range(0, 17).Select(i => Good.Replace("A", $"K{i}")))}}]}"""
            ),
            Sealed($$"""{"kvs":[{{Good}}]}""") + new string(' ', ServerRequest.LargestBody),
        ];

        // The whole answer is compared, message included, so a reply that told one cause from
        // another would fail.
        Assert.All(
            bodies,
            body =>
                Assert.Equal(
                    new Answer(400, 400, "bad request", null),
                    Send("POST /client-custom-data/v5", m_Token, Encoding.UTF8.GetBytes(body))
                )
        );
        // The reset is sent unsealed and must be refused too; had it been carried out, the next
        // line would find no document.
        Assert.Equal(400, Send("POST /reset", m_Token, "{}"u8.ToArray()).Status);
        Assert.Equal(Profile, Fetch(m_Token));

        static string Sealed(string text) => Seal(text).ToJsonString();

        static string Tampered(string member, string? value)
        {
            // A null value leaves the member in place as a JSON null rather than removing it.
            JsonObject envelope = Seal($$"""{"kvs":[{{Good}}]}""");
            envelope[member] = value;
            return envelope.ToJsonString();
        }
    }

    /// <summary>
    /// Only the first case is refused: built 5 seconds earlier, arriving 1 second later, in the
    /// same run. An equal build time, a step back of an hour, an arrival 61 seconds later or a new
    /// activation each make the upload acceptable.
    /// </summary>
    [Theory]
    [InlineData(-5_000, 1, false, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(-3_600_000, 1, false, true)]
    [InlineData(-5_000, 61, false, true)]
    [InlineData(-5_000, 1, true, true)]
    public void An_overtaken_upload_is_refused_but_a_clock_set_back_is_not(
        int builtLater,
        int arrivesAfter,
        bool newRun,
        bool accepted
    )
    {
        Upload(m_Token, """{"v":1}""", Built);
        Clock.Now += TimeSpan.FromSeconds(arrivesAfter);
        // Activating with the held token keeps the same player, so the calls below still reach the
        // same document.
        if (newRun)
            Activate(token: m_Token);

        Assert.Equal(accepted, Upload(m_Token, """{"v":2}""", Built + builtLater).Code == 0);
        // Built a millisecond after the second upload. If that upload was refused, the patch is
        // still 4,999 ms older than the first one and must be refused as well.
        Assert.Equal(
            accepted,
            Patch(m_Token, """[{"op":"add","path":"/w","value":3}]""", Built + builtLater + 1).Code == 0
        );
        Assert.Equal(accepted ? """{"v":2,"w":3}""" : """{"v":1}""", Fetch(m_Token));
    }

    [Theory]
    [InlineData("""{"op":"remove","path":"/Equipments/0"}""", """{"Equipments":[2,3]}""")]
    [InlineData("""{"op":"add","path":"/Equipments/3","value":4}""", """{"Equipments":[1,2,3,4]}""")]
    public void A_patch_that_comes_again_is_refused_and_leaves_the_document_as_after_one(string operation, string once)
    {
        Upload(m_Token, """{"Equipments":[1,2,3]}""", Built);
        string patch = $"[{operation}]";
        // Equal build times mark the repeat. Applied twice, the removal would leave [3] and the
        // add would give [1,2,3,4,4].
        Assert.Equal([0, 2], [Patch(m_Token, patch, Built + 1).Code, Patch(m_Token, patch, Built + 1).Code]);
        Assert.Equal(once, Fetch(m_Token));
    }

    /// <summary>The last write is the latest upload of the document, patch or full, however its build time stands.</summary>
    [Theory]
    [InlineData("full", 0, 2)]
    [InlineData("full", -1, 2)]
    [InlineData("patch", 0, 2)]
    [InlineData("patch", -1, 2)]
    [InlineData("patch", -3_600_000, 2)]
    [InlineData("late full", 1, 0)]
    [InlineData("late full", 0, 2)]
    [InlineData("full", 1, 0)]
    public void A_patch_must_be_built_after_the_last_write_of_its_document(string write, int builtAfter, int code)
    {
        Upload(m_Token, """{"v":1}""", Built);
        // A late full upload is built an hour before the first one and still taken, so it becomes
        // the write that patches are measured against.
        long written = write == "late full" ? Built - 3_600_000 : Built + 10;
        Assert.Equal(
            0,
            write == "patch"
                ? Patch(m_Token, """[{"op":"replace","path":"/v","value":2}]""", written).Code
                : Upload(m_Token, """{"v":2}""", written).Code
        );

        // In the late full case with 1, the patch is almost an hour older than the first upload
        // yet is taken, because only the last write counts.
        Answer answer = Patch(m_Token, """[{"op":"add","path":"/w","value":3}]""", written + builtAfter);
        Assert.Equal((code, code == 0 ? """{"v":2,"w":3}""" : """{"v":2}"""), (answer.Code, Fetch(m_Token)));
    }

    /// <summary>The patches of one document in one request are taken in their order, as if each came on its own.</summary>
    [Theory]
    [InlineData(1, 0, """{"l":[1,2]}""")]
    [InlineData(0, 2, """{"l":[]}""")]
    [InlineData(-1, 2, """{"l":[]}""")]
    public void A_second_patch_of_a_document_in_one_request_must_be_built_after_the_first(
        int builtAfter,
        int code,
        string held
    )
    {
        Upload(m_Token, """{"l":[]}""", Built);
        // With 0 both patches carry Built + 1, so the second gets code 2 and the first is dropped
        // with it, leaving the list empty.
        string body = $$"""{"patches":[{{Add(1, Built + 1)}},{{Add(2, Built + 1 + builtAfter)}}]}""";
        Assert.Equal((code, held), (Call("PATCH /client-custom-data", m_Token, body).Code, Fetch(m_Token)));

        static string Add(int element, long built) =>
            $$"""{"key":"A","patch":[{"op":"add","path":"/l/-","value":{{element}}}],"timestamp":{{built}}}""";
    }

    /// <summary>
    /// Runs as the game makes them: each build time at least a millisecond after the one before, the documents of one
    /// save in one request, then a run on a clock set back an hour whose activation lands after its full upload.
    /// </summary>
    [Fact]
    public void The_games_own_uploads_are_all_taken_but_one_document_twice_in_a_request_is_not()
    {
        // The calls run in the order written, and each depends on the times left by those before
        // it. The last full upload resets both lists to [0], which is why none of the earlier
        // elements appear at the end.
        Assert.Equal(
            [0, 0, 0, 0, 0, 0],
            [
                Full(Built, """{"l":[]}""", "A", "B"),
                Add(Built + 1, 1, "A", "B"),
                Add(Built + 2, 2, "A"),
                Full(Built + 3, """{"l":[9]}""", "B"),
                Add(Built + 4, 4, "A", "B"),
                Full(Built - 3_600_000, """{"l":[0]}""", "A", "B"),
            ]
        );
        Activate(token: m_Token);
        // The middle request names A twice with one build time, so its second patch is not later
        // than its first. Nothing of it is kept, and 6 is missing from both lists.
        Assert.Equal(
            [0, 2, 0],
            [Add(Built - 3_599_999, 5, "A", "B"), Add(Built - 3_599_998, 6, "A", "A"), Add(Built - 3_599_997, 7, "B")]
        );
        // Fetch can not be used here, since it accepts at most one document.
        Assert.Equal(
            ["""{"l":[0,5]}""", """{"l":[0,5,7]}"""],
            Call("GET /client-custom-data/v2?keys=A,B", m_Token)
                .Data!.AsArray()
                .Select(entry => (string)entry!["value"]!)
        );

        int Full(long built, string value, params string[] keys) =>
            Call(
                "POST /client-custom-data/v5?id=anyone",
                m_Token,
                new
                {
                    kvs = keys.Select(key => new
                    {
                        key,
                        value,
                        timestamp = built,
                    }),
                }
            ).Code;

        int Add(long built, int element, params string[] keys) =>
            Call(
                "PATCH /client-custom-data?id=anyone",
                m_Token,
                new
                {
                    patches = keys.Select(key => new
                    {
                        key,
                        patch = new[]
                        {
                            new
                            {
                                op = "add",
                                path = "/l/-",
                                value = element,
                            },
                        },
                        timestamp = built,
                    }),
                }
            ).Code;
    }

    [Fact]
    public void The_stamp_is_the_servers_own_and_positive_whatever_its_clock_says()
    {
        // A day before the epoch would give a negative stamp. The expected 1 is neither that nor
        // the build time 0 sent with the upload.
        Clock.Now = DateTimeOffset.UnixEpoch.AddDays(-1);
        Upload(m_Token, Profile);
        Assert.Equal(1, (long)Call("GET /client-custom-data/v2?keys=A", m_Token).Data![0]!["updatedAt"]!);
    }
}
