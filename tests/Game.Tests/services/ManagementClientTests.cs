/*
 * Checks the management client GMS by the exact requests it sends and the settings it leaves
 * behind. The tests that need a network open a LoopbackServer under the host settings concerned
 * before they call GMS, then let Await run frames until the reply has taken effect. A reply can be
 * chosen by server.Requests.Length, which already counts the request being answered, since the
 * server enqueues it before calling Reply.
 */
using nimbrel;
using static Harrowmere.Tests.LoopbackServer;

namespace Harrowmere.Tests;

public class ManagementClientTests
{
    private static string ResendQueue => SettingsStore.Current.GetText("RESEND_EVTS_KEY");

    [Fact]
    public void WithoutHostsNothingFailsAndTheIdOutlivesTheRun()
    {
        using var folder = new TempFolder();
        List<string> seen = [];
        // Both runs share one folder, so the second starts from what the first saved: the startup
        // count goes from 1 to 2 under the same 24-digit id.
        for (int run = 0; run < 2; run++)
        {
            Sandbox.Run(folder.Path, game =>
            {
                GMS.instance.Init();
                GMS.instance.RequestDatetime();
                QVSEvent.LogLogin();
                GoogleConversion.VerifyGoogleConversion("id", true);
                game.RunSeconds(61);
                seen.Add($"{GMS.instance.ADID} {GMS.instance.AppStartupCount} {GMS.instance.Geo}");
            });
        }

        Assert.Matches(@"^[0-9a-f]{24} 1 \?\?$", seen[0]);
        Assert.Equal(seen[0][..24] + " 2 ??", seen[1]);
    }

    [Theory]
    [InlineData("""{"status":"success","countryCode":"DE"}""", null, null, "DE", 1)]
    [InlineData("""{"status":"fail","countryCode":"DE"}""", """{"country":"FR"}""", null, "FR", 2)]
    [InlineData(null, """{"country":""}""", "NO", "NO", 3)]
    [InlineData("{broken", "[]", "", "BR", 4)]
    [InlineData(null, null, null, "BR", 4)]
    public void TheCountryComesFromTheFirstServiceThatKnowsIt(
        string? first, string? second, string? own, string country, int requests) => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(ServiceHosts.GeoFirst, ServiceHosts.GeoSecond, ServiceHosts.Management);
        string?[] replies = [first, second, own, """{"status":"success","countryCode":"BR"}"""];
        // The nth request gets the nth reply whichever service it was meant for, so a fifth would
        // run past the array.
        server.Reply = _ => replies[server.Requests.Length - 1];
        GMS.instance.Init();
        if (requests == 4)
        {
            // Await holds game time still, so the 29 and 2 seconds below count from the third
            // request: the fourth must come between them.
            Await(game, () => server.Requests.Length == 3);
            game.RunSeconds(29);
            Assert.Equal(["/json", "/json", "/geo.php"], server.Requests.Select(request => request.Target));
            game.RunSeconds(2);
        }

        Await(game, () => GMS.instance.GeoUpdated);
        game.RunSeconds(61);
        Assert.Equal((country, country, requests), (GMS.instance.mCountry, GMS.instance.Geo, server.Requests.Length));
        game.TakeFailures();
    });

    [Fact]
    public void EventsAreEscapedAndRefusedOnesQueueUpInOrder() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(ServiceHosts.Management) { Reply = _ => "busy" };
        GMS gms = GMS.instance;
        bool? accepted = null;
        gms.LogEvent(100, GMS.EVT_TICK, "a b#ec=9", ok => accepted = ok);
        Await(game, () => accepted == false);
        // The escaped # and = keep the event's text from adding an ec parameter of its own. The
        // queue below holds the same text unescaped.
        Assert.Equal(
            $"/gms2?id={gms.UID}&ad={gms.UID}&pf=0&ab=-1&gv={AppInfo.Current.Version}"
            + "&ec=2&ed=a%20b%23ec%3D9&ts=100&gm=1",
            server.Requests[0].Target);
        Assert.Equal("100&2&a b#ec=9\n", ResendQueue);

        SettingsStore.Current.Set("RESEND_EVTS_KEY", "nonsense\n1&2&x\n3&4&y\n");
        // The two calls make one request between them: the malformed line goes without being sent,
        // and x, absent while its request is under way, returns behind y.
        gms.ResendEvent();
        gms.ResendEvent();
        Await(game, () => ResendQueue.Contains('x'));
        Assert.Equal("3&4&y\n1&2&x\n", ResendQueue);
        Assert.Equal(2, server.Requests.Length);
    });

    [Fact]
    public void AnImpressionGoesOutAsItIsAndReturnsToTheQueueWhenRefused() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(ServiceHosts.Management) { Reply = _ => "no" };
        // Entries are ready-made queries parted by line breaks; %20 must not be escaped again to
        // %2520.
        SettingsStore.Current.Set("ADUNIT_IMPS", "a=1&b=%20\nc=2");
        GMS.instance.ReportAdImp();
        Await(game, () => SettingsStore.Current.GetText("ADUNIT_IMPS") == "c=2\na=1&b=%20");
        Assert.Equal("/hmadimp?a=1&b=%20", server.Requests[0].Target);
    });

    [Fact]
    public void ARefusedSignupIsTriedAgainUntilAccepted() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(ServiceHosts.Management);
        server.Reply = _ => server.Requests.Length == 1 ? "NO" : " ok|organic\n";
        GMS.instance.Signup("a&b", "md5");
        Await(game, () => SettingsStore.Current.GetText("ATTRIBUTION") == "UNKNOW");
        // The retry's delay has to pass here, because game time stands during the next Await.
        game.RunSeconds(5.1f);
        Await(game, () => GMS.instance.SignupSuccess);
        Assert.Equal("organic", SettingsStore.Current.GetText("ATTRIBUTION"));
        Assert.Equal("/signup.php?adid=a%26b&andmd5=md5&taid=1&gameid=1", server.Requests[1].Target);
    });
}
