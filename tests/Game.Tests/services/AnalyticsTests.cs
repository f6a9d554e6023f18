/*
 * These tests compare what the analytics calls write with the exact lines expected. Start brings
 * up the social SDK and GMS, Record empties the analytics file, runs one report and reads back the
 * lines it wrote, and Shorten turns each JSON entry into a short readable line. Expect joins these
 * steps with a comparison. One further test drives AnalyticsFile alone to check its size bound.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EachServiceGetsItsOwnWordingAndTypes() => Sandbox.Run(game =>
    {
        GMS gms = Start(game);
        // Quoted values were sent as text and bare ones as numbers or booleans; +1 is the entry's
        // sum. The reward type goes to attribution as its number and to the others as its name.
        Expect(game, () => gms.LogRewardedAd("WEAPON", RewardedAdType.REWARD_BOX), """
            attribution t6gk8x id='WEAPON' type='1'
            game EVT_REWARDEDAD_SUCCESS REWARDEDAD_TAG='WEAPON' TYPE='REWARD_BOX'
            game EVT_RWD_REWARD_BOX default='0'
            social EVT_REWARDEDAD_SUCCESS REWARDEDAD_TAG='WEAPON' TYPE='REWARD_BOX' +1
            app EVT_REWARDEDAD_SUCCESS REWARDEDAD_TAG='WEAPON'
            app EVT_RWD_REWARD_BOX
            """);
        Expect(game, () => gms.LogLevelEnd(5, true), """
            game EventLevelEnd Level='5' Success='True'
            social EventLevelEnd ParameterLevel=5 ParameterSuccess=true
            app L5_LV_WIN
            """);
        Expect(game, () => gms.LogFirstLogin(), """
            game FIRST_LOGIN default='0'
            app FIRST_LOGIN
            """);
        Expect(game, () => gms.OnClickDungeonGrid(3, 2, 17, 4), """
            game EVT_CLICK_DUNGEON_GRID periodNum='3' rowNum='2' infoID='17' kindType='4'
            social EVT_CLICK_DUNGEON_GRID periodNum=3 rowNum=2 infoID=17 kindType=4 +1
            app CLICK_DUNGEON_GRID_3_2 levelID=17 kindType=4
            """);
        // The social service gets these values as numbers, so its line uses the same text without
        // the quotes. The spelling is that of the keys sent and must match them.
        const string left = "levelID='3' sinperLeftBulletCount='4' shootgunLeftBulletCount='5'";
        Expect(game, () => gms.OnFailDungeonLevel(1, 2, 3, 4, 5), $"""
            game EVT_FAIL_DUNGEON_LEVEL periodNum='1' infoID='2' {left}
            social EVT_FAIL_DUNGEON_LEVEL periodNum=1 infoID=2 {left.Replace("'", "")}
            app FAIL_DUNGEON_LEVEL_1_2 {left}
            """);
    });

    [Fact]
    public void EveryCallReachesTheSinkMethodOfItsNameWithItsArgumentsInOrder() => Sandbox.Run(game =>
    {
        GMS gms = Start(game);
        // Reflection picks up calls added later as well. Property accessors have special names and
        // are left out.
        foreach (MethodInfo call in typeof(GMSExt).GetMethods().Where(each => each.IsStatic && !each.IsSpecialName))
        {
            // The first parameter is the GMS that the extension method is called on, so it gets no
            // sample.
            object[] arguments = [.. call.GetParameters().Skip(1).Select(Sample)];
            // Enums reach the sinks as their names, so the sink method is looked up with a string
            // in that place.
            object[] asSent = [.. arguments.Select(value => value is Enum ? $"{value}" : value)];
            MethodInfo sinkMethod = typeof(INetWorkEvent).GetMethod(call.Name, Type.GetTypeArray(asSent))!;
            string[] direct =
                Record(game, () => Array.ForEach(gms.netWorkEventArray, sink => sinkMethod.Invoke(sink, asSent)));
            string[] fannedOut = Record(game, () => call.Invoke(null, [gms, .. arguments]));
            // Attribution is not one of the sinks, so its leading lines are dropped before the
            // comparison.
            Assert.Equal(direct, fannedOut.SkipWhile(line => line.StartsWith("attribution")));
        }

        // Samples come from the parameter's position, for example 1 and then 2, so swapped numbers
        // or texts would show up as a difference.
        static object Sample(ParameterInfo parameter) => parameter.ParameterType.IsEnum
            ? Enum.ToObject(parameter.ParameterType, 1)
            : Convert.ChangeType(parameter.Position, parameter.ParameterType);
    });

    [Fact]
    public void BeforeTheSocialSdkIsReadyOnlyItMissesEventsAndNoKeyIsWritten() => Sandbox.Run(game =>
    {
        AdjuestHelper.Instance.Init();
        // Unlike Start, this adds no FacebookSDKMgr, so the social service stays unready and its
        // line is missing below.
        GMS.instance.Init();
        game.RunFrames(2);
        string written = string.Concat(Directory.GetFiles(game.DataFolder).Select(File.ReadAllText));
        Assert.Contains("\"channel\":\"??\"", written);
        Assert.DoesNotMatch("8E1B3F60|rw3tq9zk5hmd", written);
        Expect(game, () => GMS.instance.OnMateUnlock(7), """
            game EVT_MATE_UNLOCK MATE_ID='7'
            app MATE_UNLOCK_7
            """);
    });

    [Fact]
    public void AttributionTimesLevelsAndGathersPlayTime() => Sandbox.Run(game =>
    {
        AdjuestHelper helper = AdjuestHelper.Instance;
        game.RunSeconds(3);
        string start = Record(game, () => helper.LogLevelStart(12))[0];
        Assert.Matches("^attribution r7tb3w lv_id='12' lv_type='1' lv_guid='[0-9a-f]{24}'$", start);
        // The stopped clock shows that a level's duration is taken in real time; 95.7 seconds are
        // reported as 95 whole ones.
        Clock.Scale = 0;
        game.RunSeconds(95.7f);
        // The last 26 characters of the start line are the 24 digits of the guid and its two
        // quotes, so both events must carry the same one.
        Expect(game, () => helper.LogLevelEnd(12, 1),
            $"attribution k9hz2m lv_id='12' lv_result='1' lv_guid={start[^26..]} lv_duration='95'");
        Expect(game, () => helper.LogMoneyChange("gold", -150, "weapon shop", 850, ""),
            "attribution u8rk2d id='gold' value='-150' type='weapon shop' new_value='850' stage_id=''");
        // 20 + 30 sends nothing; adding 14.5 makes 64.5, sent as 64. Gathering then begins again,
        // and the 59 is too little to send.
        Expect(game, () => Array.ForEach([20f, 30, 14.5f, 59], helper.LogGameDuration),
            "attribution y4nq6t duration='64'");
        Expect(game, () => helper.LogABTestingGroupId(2), "attribution q2pd8n abtesting='2'");
    });

    [Fact]
    public void TheFileStaysWithinItsBoundAndKeepsTheNewestWholeLines()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, AnalyticsFile.FileName);
        var file = new AnalyticsFile(path, maxBytes: 2000);
        for (int number = 1; number <= 200; number++)
        {
            // The line break in the name must be escaped, or one entry would take two lines and
            // fail to parse below.
            file.Append("game", "line\nbreak", ("n", number));
            Assert.InRange(new FileInfo(path).Length, 1, 2000);
        }

        int[] kept = [.. File.ReadLines(path).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["n"]!)];
        Assert.InRange(kept.Length, 10, 40);
        // If 20 lines were kept, they must be 181 to 200: the newest ones, in order and without a
        // gap.
        Assert.Equal(Enumerable.Range(201 - kept.Length, kept.Length), kept);
    }

    /// <summary>
    /// Waits for the social SDK, because events sent before it is ready do not reach that service.
    /// </summary>
    private static GMS Start(HeadlessGame game)
    {
        new SceneObject().Add<FacebookSDKMgr>();
        GMS.instance.Init();
        game.RunUntil(() => Sdks.Social.IsInitialized);
        return GMS.instance;
    }

    private static void Expect(HeadlessGame game, Action report, string lines) =>
        Assert.Equal(lines.Split('\n'), Record(game, report));

    /// <summary>
    /// The file is emptied first, so only this report's lines come back. No frame runs in between,
    /// so the report has to write before it returns.
    /// </summary>
    private static string[] Record(HeadlessGame game, Action report)
    {
        string path = Path.Combine(game.DataFolder, AnalyticsFile.FileName);
        File.WriteAllText(path, "");
        report();
        return [.. File.ReadLines(path).Select(line => Shorten(JsonNode.Parse(line)!))];
    }

    /// <summary>
    /// Values keep their JSON form, so the text '5' and the number 5 stay apart. Double quotes
    /// become single ones to keep the expected lines readable, and a sum is added only when there
    /// is one.
    /// </summary>
    private static string Shorten(JsonNode entry) =>
        $"{entry["service"]} {entry["name"]}"
        + string.Concat(entry["parameters"]!.AsObject().Select(each => $" {each.Key}={each.Value!.ToJsonString()}"))
            .Replace('"', '\'')
        + (entry["sum"] is { } sum ? $" +{sum}" : "");
}
