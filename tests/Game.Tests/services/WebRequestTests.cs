/*
 * Drives two HTTP clients, and the login event and conversion check, against a LoopbackServer.
 * GameClient answers through a callback, so its tests run frames with Await until the callback or
 * a logged failure shows the end; SignedClient's doRequest returns the reply itself and needs no
 * frames. Expected failures are taken from the game's log and compared by message or count. The
 * private types at the end supply a payload, a raw parameter and a device with known values.
 */
using System.Text.RegularExpressions;
using nimbrel;
using QV.Network;
using static Harrowmere.Tests.LoopbackServer;
using GameClient = nimbrel.HttpClient;
using SignedClient = QV.Network.HttpClient;

namespace Harrowmere.Tests;

public class WebRequestTests
{
    /// <summary>
    /// Expected reads code|error|text. With ecode 0 data is the note, with another ecode it is the
    /// error text, and an HTTP failure gives code -1 with the status as its error.
    /// </summary>
    [Theory]
    [InlineData("""{"ecode":0,"data":{"text":"hi"}}""", "0||hi")]
    [InlineData("""{"ecode":7,"data":"denied"}""", "7|denied|")]
    [InlineData(null, "-1|HTTP 500 Broken|")]
    public void ATypedPostSendsAFormAndReadsTheReply(string? reply, string expected) => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer { Reply = _ => reply };
        string? answer = null;
        GameClient.instance.Post<Note>(server.Host, new Note { text = "a b" },
            (code, error, note) => answer = $"{code}|{error}|{note.text}");
        Await(game, () => answer is not null);
        Assert.Equal(expected, answer);
        Assert.Equal("POST", server.Requests[0].Method);
        Assert.Equal("data=%7B%22text%22%3A%22a%20b%22%7D", server.Requests[0].Body);
        // Only the HTTP failure is logged; a refusal by ecode reaches the callback alone.
        Assert.Equal(reply is null ? 1 : 0, game.TakeFailures().Count);
    });

    /// <summary>
    /// A closed port, a malformed address and a scheme other than HTTP must all reach the callback
    /// as text, not as an exception.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("not an address")]
    [InlineData("file:///etc/hostname")]
    public void AnUnreachableAddressEndsInAnErrorText(string address) => Sandbox.Run(game =>
    {
        string? answer = null;
        GameClient.instance.Get(address, null, text => answer = text);
        Await(game, () => answer is not null);
        Assert.Equal($"HttpClient Error: {answer} by {address}", Assert.Single(game.TakeFailures()).Message);
    });

    /// <summary>
    /// The reply "0" arrives with status 200 and still counts as a failure, while null makes the
    /// server answer 500.
    /// </summary>
    [Theory]
    [InlineData("0", "QVSEvent Report error: 0")]
    [InlineData(null, "HttpClient PostJson Error: HTTP 500 Broken")]
    public void ALoginIsPutToThePublisherAndAFailureIsLoggedOnce(string? reply, string error) => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(ServiceHosts.Publisher) { Reply = _ => reply };
        QVSEvent.LogLogin();
        // LogLogin takes no callback here, so the logged failure is the sign that the reply was
        // handled.
        Await(game, () => game.Failures.Count > 0);
        Assert.Equal(error, Assert.Single(game.TakeFailures()).Message);
        Assert.Equal(("PUT", "/event/"), (server.Requests[0].Method, server.Requests[0].Target));
        Assert.StartsWith(
            $$"""{"event":{"name":"login","uid":"{{GMS.instance.UID}}","uid_field":"cuid","app_name":"Harrowmere",""",
            server.Requests[0].Body);
    });

    [Fact]
    public void AnAttributedConversionIsForwardedAndItsTokenNeverLogged() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(ServiceHosts.Conversion);
        // The forwarded request alone gets status 500. The first reply lists errors and is
        // attributed all the same, so one check logs two failures and still reports true.
        server.Reply = request => request.Target.Contains("cross_network")
            ? null
            : """{"ad_events":[{}],"errors":["a","b"],"attributed":true}""";
        SettingsStore.Current.Set("CONVERSION_DEV_TOKEN", "hidden");
        Sdks.Install(Sdks.Installed with { Device = new Phone() });
        // The token travels in the address, so a message that quoted the address would show it.
        Log.Written += entry => Assert.DoesNotContain("hidden", entry.Message);
        bool attributed = false;

        GoogleConversion.Check((yes, _) => attributed = yes);
        Await(game, () => game.Failures.Count == 2);

        Assert.True(attributed);
        // The \1 demands that sdk_version repeat app_version. The id a&b must arrive as a%26b, and
        // tracking switched off as lat=1.
        Assert.Matches(
            @"^/pagead/conversion/app/1\.0\?dev_token=hidden&link_id=5C0A\w{28}&app_event_type=first_open&rdid=a%26b"
            + @"&id_type=advertisingid&lat=1&app_version=(.+)&os_version=.+&sdk_version=\1&timestamp=\d{10}\.\d{6}$",
            server.Requests[0].Target);
        // The whole query is repeated, timestamp included, so it must not be built afresh for the
        // forwarding.
        Assert.Equal(server.Requests[0].Target.Replace("?", "/cross_network?"), server.Requests[1].Target);
        Assert.Equal("application/json; charset=utf-8", server.Requests[0].Headers["Content-Type"]);
        Assert.Equal(
            ["Google Conversion Respond Error: a,b", "Crossnetwork error HTTP 500 Broken"],
            game.TakeFailures().Select(entry => entry.Message));
    });

    [Fact]
    public void ASignedRequestIsRetriedOnceAndMovesToTheBodyWhenLong() => Sandbox.Run(_ =>
    {
        var request = new HttpRequest(HttpRequestNo.Common_Http_Request, 3, "pc");
        var numbers = new HttpData_Completeness();
        // No server is open yet, and the failure comes back as null instead of an exception.
        Assert.Null(SignedClient.getInstance().doRequest(request, numbers));

        using var server = new LoopbackServer(ServiceHosts.UserCenter);
        // The first attempt gets status 500 and the retry succeeds; the byte order mark before
        // "fine" must be gone from the result.
        server.Reply = _ => server.Requests.Length == 1 ? null : "\uFEFFfine";
        request.appendPara(new RawParam("é&"));
        numbers.incHttpRequestNo(request);
        numbers.incHttpRequestNo(request);
        Assert.Equal("fine", SignedClient.getInstance().doRequest(request, numbers));
        // Requests[1] is the retry, with rv=1 and the number 2 from the two increments. é is
        // written as %u00E9, not as UTF-8 bytes, and the 16 hex digits of crc are masked.
        Assert.Equal(
            "/?act=1&no=2&v=3&crc=X&upf=pc&rv=1&cache=0&data=%5B%u00E9%26%5D",
            Regex.Replace(server.Requests[1].Target, "[0-9A-F]{16}", "X"));

        // 1024 more characters make the query too long for the address, so the parameters move to
        // the body. Without a counter the number is 1.
        request.appendPara(new RawParam(new string('x', 1024)));
        SignedClient.getInstance().doRequest(request, null);
        Assert.Equal("/", server.Requests[2].Target);
        Assert.StartsWith("act=1&no=1&", server.Requests[2].Body);
    });

    private sealed class Note
    {
        public string text = "";
    }

    /// <summary>
    /// Hands its text over unescaped, so the escaping seen in the request is the client's own.
    /// </summary>
    private sealed class RawParam(string text) : BaseRequestParam
    {
        public override string generatePara() => text;
    }

    private sealed class Phone : IDevice
    {
        public string PlatformName => "Phone";
        public bool IsAndroid => true;
        public bool IsEditor => false;
        public HardwareFacts Hardware => new App.DeviceStandIn().Hardware;

        /// <summary>
        /// Answers before it returns. The &amp; in the id shows whether the query escapes it.
        /// </summary>
        public bool RequestAdvertisingId(Action<AdvertisingId> answer)
        {
            answer(new AdvertisingId("a&b", TrackingEnabled: false, ""));
            return true;
        }
    }
}
