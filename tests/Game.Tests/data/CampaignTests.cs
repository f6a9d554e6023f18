/*
 * Compiles short level descriptions with TableCompiler and checks the rows, the reckoning of the
 * campaign and the faults that come out. The constructor fills a temporary folder with a csv for
 * each table, and Compile writes the description beside them as levels.txt before it runs the
 * compiler. Faults are gathered in the errors field, so a test reads them after compiling. xUnit
 * makes a new instance for each test, which gives each its own folder and list.
 */
using Harrowmere.Content;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The descriptions of campaign levels, and the rows that the build makes of them.</summary>
public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// Three blocks in one table, each under its own header, because the columns differ: plain
    /// targets have Attrib, creatures have RouteType, and placed targets have Position and Child.
    /// Descriptions name targets by ResourceName and creatures by ID, so changing either here
    /// breaks the texts below.
    /// </summary>
    private const string Samples = """
        ID,ResourceName,Life,Value,Attrib,SelfScale,Scale,CtrlAniSpeed,FindPath
        9010,bottle_green_stump,1,10,0,1 1 1,1,1,0
        9030,balloon_red,1,10,4,1 1 1,1,1,0
        9060,dummy#Stand#1,200,10,0,1 1 1,1,1,0
        9070,Woman_Warrior#Wave#1,300,0,0,1 1 1,1,1,0
        9090,RollDroid_fly,1,0,0,1 1 1,1,1,0
        ID,ResourceName,Life,Value,RouteType,SelfScale,Scale,CtrlAniSpeed
        6001,Stag,150,60,1,2.7 2.7 2.7,1,1
        6002,Boar,100,40,2,2 2 2,1,1
        ID,ResourceName,Life,Value,Position,PosZ,fakeTarget,SelfScale,Scale,CtrlAniSpeed,Child,cNode
        9042,fruit_apple,1,10,-6 6.1 48,48,0,1 1 1,1,1
        9071,Woman_Warrior#Stand#1,1,0,-6 0 48,48,1,1 1 1,1,1,9042,hat
        """;

    private const string Weapons = """
        id,weaponType,price,properties
        1,0,100,101
        23,2,100,2301
        """;

    /// <summary>
    /// Each step adds increaseParam to baseValue: the rifle's four steps make 100 + 4 × 25 = 200,
    /// the power that the reckoning test expects.
    /// </summary>
    private const string Attributes = """
        ID,propertyType,baseValue,increaseParam,maxLevel
        101,6,100,25,4
        2301,6,100,10,5
        """;

    private readonly TempFolder folder = new();
    /// <summary>
    /// Handed to the compiler on each call, and not cleared here between two calls in one test, so
    /// an Assert.Empty after the second covers both.
    /// </summary>
    private readonly List<SourceError> errors = [];

    public CampaignTests()
    {
        // Every table gets an empty csv first; the three with samples are written over afterwards,
        // so this loop has to stay ahead of them.
        foreach (Table table in new TableData().Tables)
            File.WriteAllText(Path.Combine(folder.Path, table.Schema.TableName + ".csv"), "");
        File.WriteAllText(Path.Combine(folder.Path, "TargetData.csv"), Samples);
        File.WriteAllText(Path.Combine(folder.Path, "Weapon.csv"), Weapons);
        File.WriteAllText(Path.Combine(folder.Path, "WeaponProperty.csv"), Attributes);
        // File.WriteAllText does not create folders, so Compile needs this one to be there.
        Directory.CreateDirectory(Path.Combine(folder.Path, TableCompiler.CampaignFolder));
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_shotgun_level_in_waves_becomes_rows_that_stand_on_the_ground_and_score_what_it_holds()
    {
        TableData tables = Compile("""
            # two waves, and someone to spare
            level 1 desert shotgun 9 fair
              bottle_green_stump 3 x -4..4 z 40 bow 6   # a bowed row
              decoy Woman_Warrior#Wave#1 x 9 z 50
              wave
              balloon_red x 0 z 70 worth 25
              dummy#Stand#1 x 2 z 61 up 1 size 2
            """);

        Assert.Empty(errors);
        LevelDefine level = Assert.Single(tables.Level);
        ChallengeDataDefine stage = Assert.Single(tables.ChallengeData);
        // Ids are made as 100000 + 100 × level + the place in the description: the first bottle of
        // level 1 is 100101. In roundTargetIds, & joins the targets of a wave and | parts the
        // waves. The decoy takes 100104, so the second wave starts at 100105, and it is listed as
        // a fake target instead.
        Assert.Equal((1, 4), (Assert.Single(tables.FieldData).RoundFactorGroupID, tables.FieldData[0].FieldShapeID));
        Assert.Equal(
            "100101&100102&100103|100105&100106", level.roundTargetIds);
        Assert.Equal([100101, 100102, 100103, 100105, 100106], level.assignBeast);
        Assert.Equal([100104], level.fakeTargetList);
        Assert.Equal((2, 2, 9), (level.fittedWeapon, stage.ConstraintType, stage.ConstraintValue));

        TargetDataDefine middle = tables.GetTargetDataByID(100102)!, dummy = tables.GetTargetDataByID(100106)!;
        // Three bottles over -4..4 stand at x -4, 0 and 4; the bow of 6 moves the middle one from
        // z 40 to 46.
        Assert.Equal(Foot(0, 46, Field.Desert), middle.Position);
        Assert.Equal(Foot(2, 61, Field.Desert, up: 1), dummy.Position);
        // A target of the second wave gets _later in its name, ahead of the # parts if there are
        // any. Size 2 doubles the template's scale, and Life stays the template's 200.
        Assert.Equal(("dummy_later#Stand#1", 2, "2,2,2", 200), (dummy.ResourceName, dummy.Attrib, dummy.SelfScale, dummy.Life));
        Assert.Equal(("balloon_red_later", 4), (tables.GetTargetDataByID(100105)!.ResourceName, tables.GetTargetDataByID(100105)!.Attrib));
        // A decoy scores 0 whatever its template says, and fakeTarget marks it.
        Assert.Equal((0, 1), (tables.GetTargetDataByID(100104)!.Value, tables.GetTargetDataByID(100104)!.fakeTarget));
        // The template's own row keeps its name, so the changes above are made to copies.
        Assert.Equal("bottle_green_stump", tables.GetTargetDataByID(9010)!.ResourceName);

        // Three bottles at 20, a balloon at 25, a dummy at 30: 115 for gold. The dummy takes two shots from the
        // shotgun, so six of the nine are needed, and a fair level's crown asks for three quarters of the other three,
        // rounded up.
        Assert.Equal([50, 80, 115, 145], stage.Condition);
    }

    [Fact]
    public void A_hunt_walks_routes_of_its_creatures_kinds_and_a_timed_level_pays_on_every_target()
    {
        TableData tables = Compile("""
            level 1 forest rifle 4 easy
              beast 6001 x 2 z 70 roam 5
              escape -30 150; 30 150
            level 2 ice timed 30 hard
              prize 20
              bottle_green_stump 2 x -3..3 z 40
            """);

        Assert.Empty(errors);
        LevelDefine hunt = tables.GetLevelByID(1)!, timed = tables.GetLevelByID(2)!;
        RouteDefine route = Assert.Single(tables.Route);
        // The creature is assigned by its own id, 6001, not by a copy numbered for the level, and
        // the route takes its type from the creature's RouteType.
        Assert.Equal([6001], hunt.assignBeast);
        Assert.Equal([route.ID], hunt.useRouteList);
        Assert.Equal(1, route.type);
        // Each x z pair of the escape line becomes a point with 0 for its height.
        Assert.Equal(["-30,0,150", "30,0,150"], hunt.escapePointList);
        // The route begins at the left end of its beat: x 2 less the roam of 5 is -3, at ground
        // height.
        Assert.Equal(Foot(-3, 70, Field.Forest), route.pointList[0]);
        // The prize of 20 is written once for each bottle, whose ids carry level 2 in their
        // hundreds.
        Assert.Equal("100201:1:20|100202:1:20", timed.timeTargetPrice);
        // For a timed level ConstraintType is 1 and the value is its seconds; the shotgun level
        // above has 2 and its shots.
        Assert.Equal((2, 1, 30), (timed.fittedWeapon, tables.GetChallengeDataByID(2)!.ConstraintType, tables.GetChallengeDataByID(2)!.ConstraintValue));
    }

    [Fact]
    public void The_rifle_that_the_earlier_levels_paid_for_takes_fewer_shots()
    {
        // Each of the four levels pays 50 + 50 + 100 = 200, which makes the 800 that the fifth is
        // reached with.
        List<string> levels = [.. Enumerable.Range(1, 4).Select(id => $"level {id} garage rifle 9 easy\n  coins 50 50 100")];
        levels.Add("level 5 garage rifle 9 easy\n  dummy#Stand#1 2 x -3..3 z 50 life 150");
        Compile(string.Join('\n', levels), out IReadOnlyList<LevelReckoning> campaign);

        // 800 gold buys the rifle's four upgrades of 100 each: 200 power fells a dummy of 150 at a shot.
        LevelReckoning last = campaign[^1];
        Assert.Empty(errors);
        // With the upgrades each of the two dummies falls to one shot, 2 in all; at the unimproved
        // power of 100 a life of 150 takes two shots, so 4. The first level has 100, as nothing
        // was earned before it.
        Assert.Equal((200, 2, 4), (last.Power, last.ShotsForGold, last.ShotsForGoldUnspent));
        Assert.Equal(100, campaign[0].Power);
    }

    [Theory]
    [InlineData("", 0, 70)]
    [InlineData("\n  key x 0 z 90 up 3", 1, 60)]
    public void The_crown_asks_for_the_shots_that_are_left_once_the_gold_and_the_key_are_won(
        string key, int keyShots, int crown)
    {
        // Two bottles worth 20 each take two of the five shots; a fair crown asks for three quarters of the rest.
        TableData tables = Compile($"level 1 garage rifle 5 fair\n  bottle_green_stump 2 x -3..3 z 40{key}", out var campaign);

        Assert.Empty(errors);
        // The key's shot is counted apart from those for gold, which stay at 2.
        Assert.Equal((2, keyShots), (campaign[0].ShotsForGold, campaign[0].KeyShots));
        // A spare shot is worth 10 in the crown. Without a key three are left, and three quarters
        // of that, 2.25, rounds up to 3: 40 + 30 = 70. With the key two are left, 1.5 rounds up to
        // 2, and the crown is 60.
        Assert.Equal([20, 30, 40, crown], tables.GetChallengeDataByID(1)!.Condition);
    }

    [Fact]
    public void What_a_decoy_carries_is_a_row_of_its_own_that_moves_with_it()
    {
        TableData tables = Compile("level 1 garage rifle 5 easy\n  decoy Woman_Warrior#Stand#1 x 4 z 60");

        Assert.Empty(errors);
        // Carried things are numbered from 60 within the level, clear of the targets, which use 1
        // to 59.
        TargetDataDefine warden = tables.GetTargetDataByID(100101)!, apple = tables.GetTargetDataByID(100160)!;
        // Child must name the new row and not the template's 9042, or every carrier would share
        // one hat.
        Assert.Equal(("100160", "hat"), (warden.Child, warden.cNode));
        Vector3 foot = Parse(warden.Position);
        // The offset between the two templates is kept: 9042 stands 6.1 above 9071, so the apple
        // stands 6.1 above the warden's foot, wherever that is.
        Assert.Equal(foot + new Vector3(0, 6.1f, 0), Parse(apple.Position));
        // PosZ follows the carrier to 60, while the template stays at its own 48.
        Assert.Equal((60f, "-6,6.1,48"), (apple.PosZ, tables.GetTargetDataByID(9042)!.Position));
    }

    /// <summary>A line of each word that sets a Level column of its own, and that column as the row holds it.</summary>
    public static TheoryData<string, Func<LevelDefine, string>, string> ColumnWords => new()
    {
        { "wind 0.5..2 change 3", row => $"{row.windMin} {row.windMax} {row.windChange}", "0.5 2 3" },
        { "wind 1", row => $"{row.windMin} {row.windMax} {row.windChange}", "1 1 0" },
        { "view fov 45 turn 30", row => $"{row.fov} {row.rotY}", "45 30" },
        { "view turn -12.5", row => $"{row.fov} {row.rotY}", "0 -12.5" },
        { "opening Intro_Left Intro_Right", row => string.Join(' ', row.attendAnims), "Intro_Left Intro_Right" },
        { "camera 4", row => $"{row.CameraAnimationID}", "4" },
        {
            "pool 6001:3 6002:1 count 2",
            row => $"{string.Join(' ', row.beastPool)} / {string.Join(' ', row.beastWeight)} / {row.beastCount}",
            "6001 6002 / 3 1 / 2"
        },
        {
            "recommend 3:20 5:40",
            row => $"{string.Join(' ', row.AttributeTypeData)} / {string.Join(' ', row.AttributeValueData)}",
            "3 5 / 20 40"
        },
        { "drops fixed 3#1 random 4#1 5#2", row => $"{row.DropItemFixed} / {string.Join(' ', row.DropItemRandom)}", "3#1 / 4#1 5#2" },
        { "drops random 4#1", row => $"{row.DropItemFixed} / {string.Join(' ', row.DropItemRandom)}", " / 4#1" },
        { "icon icon_stag", row => row.AnimalIcon, "icon_stag" },
        { "rewards 0:23:1 1:0:200", row => row.rewardedItems, "0:23:1|1:0:200" },
        { "mode dungeon condition 300", row => $"{row.gameType} {row.dungonCondition} {row.rankTargetScore} {row.fittedWeapon}", "2 300 0 0" },
        { "mode ranking target 500", row => $"{row.gameType} {row.dungonCondition} {row.rankTargetScore} {row.fittedWeapon}", "2 0 500 0" },
        { "mode combat", row => $"{row.gameType} {row.dungonCondition} {row.rankTargetScore} {row.fittedWeapon}", "2 0 0 3" },
    };

    /// <summary>
    /// Compiles the same level without and with the extra line, and reads the column from both.
    /// </summary>
    [Theory]
    [MemberData(nameof(ColumnWords))]
    public void A_word_sets_its_column_of_the_level_row_and_leaves_the_rest(
        string line, Func<LevelDefine, string> column, string expected)
    {
        const string Level = "level 1 forest rifle 5 easy\n  bottle_green_stump x 0 z 40";
        LevelDefine plain = Compile(Level).GetLevelByID(1)!;
        // Read from a TableData of its own, so the second Compile, which overwrites levels.txt,
        // does not change it.
        string unset = column(plain);
        TableData tables = Compile($"{Level}\n  {line}");

        Assert.Empty(errors);
        LevelDefine level = tables.GetLevelByID(1)!;
        Assert.Equal(expected, column(level));
        // Guards the case itself: if the expected text were what the column holds anyway, the test
        // would pass with the word ignored.
        Assert.NotEqual(unset, expected);
        // The targets and the pay are what the level without the word makes.
        Assert.Equal((plain.assignBeast.Single(), plain.coinsStar3), (level.assignBeast.Single(), level.coinsStar3));
    }

    [Fact]
    public void The_creatures_of_a_pool_roam_round_its_place_and_each_drawn_counts_as_its_least()
    {
        TableData tables = Compile("level 1 forest rifle 9 easy\n  pool 6001:3 6002:1 count 2 x 0 z 70 roam 5");

        Assert.Empty(errors);
        LevelDefine level = tables.GetLevelByID(1)!;
        // A pool level assigns no creature, since the draw decides which appear; the routes and
        // the score have to be prepared for whichever it is.
        Assert.Empty(level.assignBeast);
        // One route for each kind, of that kind's RouteType, so that whichever is drawn has a beat.
        Assert.Equal([(100101, 1), (100102, 2)], tables.Route.Select(route => (route.ID, route.type)));
        Assert.Equal([100101, 100102], level.useRouteList);
        // As for a single beast, the route begins at the place less the roam: 0 - 5.
        Assert.Equal(Foot(-5, 70, Field.Forest), tables.Route[0].pointList[0]);
        // Without an escape line the level gets the default points.
        Assert.Equal(CampaignField.DefaultEscapes.Count, level.escapePointList.Count);
        // Two creatures drawn, each counted as the boar at 40.
        Assert.Equal(80, tables.GetChallengeDataByID(1)!.Condition[2]);
    }

    [Fact]
    public void A_level_of_a_mode_has_its_rows_but_no_stage_on_the_map()
    {
        const string Campaign = "level 1 garage rifle 5 easy\n  bottle_green_stump x 0 z 40\nlevel 2 ice timed 30 hard\n  bottle_green_stump x 0 z 40\n";
        // Compiled without the mode level first, as the measure for the comparison at the end.
        TableData alone = Compile(Campaign);
        TableData tables = Compile(
            Campaign + "level 3 forest shotgun 9 fair\n  mode dungeon condition 90\n  bottle_green_stump 3 x -4..4 z 40", out var campaign);

        Assert.Empty(errors);
        // The mode level keeps its row in ChallengeData and its field, and is left out only where
        // the campaign's stages are listed.
        Assert.Equal([1, 2, 3], tables.ChallengeData.Select(stage => stage.ID));
        Assert.Equal([1, 2], tables.CampaignStages.Select(stage => stage.ID));
        Assert.Equal(2, tables.GetLevelByID(3)!.gameType);
        Assert.NotNull(tables.GetFieldDataByID(3));
        // It pays nothing on the campaign's way, so the levels after it are played with the same rifle.
        Assert.Equal(3, campaign.Count);
        // Adding the mode level must leave the scores asked for in levels 1 and 2 as they were.
        Assert.Equal(alone.CampaignStages.Select(stage => stage.Condition), tables.CampaignStages.Select(stage => stage.Condition));
    }

    [Theory]
    [InlineData("level 1 forest rifle 5 easy\n  bottle_green_stump 50 x -20..20 z 40\n  bottle_green_stump 10 x -20..20 z 60", 3, "room for 59 targets; this line brings the count to 60")]
    [InlineData("level 1 forest rifle 5 easy\n  bottle_green_stump 59 x -20..20 z 40\n  key x 0 z 90", 3, "room for 59 targets")]
    [InlineData("level 1 forest rifle 5 easy\n  decoy Woman_Warrior#Stand#1 41 x -20..20 z 60", 2, "room for 40 things that targets carry")]
    public void A_level_with_more_than_its_ids_hold_is_a_fault_of_the_line_that_overflows(
        string description, int line, string message)
    {
        Compile(description);

        SourceError error = Assert.Single(errors);
        Assert.Equal(("levels.txt", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("bottle_green_stump x 0 z 40", 1, "must come first")]
    [InlineData("level 1 moon rifle 5 easy", 1, "no field 'moon'")]
    [InlineData("level 1 forest bow 5 easy", 1, "none of rifle, shotgun, timed")]
    [InlineData("level 1 forest rifle 5 easy\n  plate x 0 z 40", 2, "no row of the targets' table has the template 'plate'")]
    [InlineData("level 1 forest rifle 5 easy\n\n  bottle_green_stump x 0", 3, "needs an x and a z")]
    [InlineData("level 1 forest rifle 5 easy\n  bottle_green_stump 0 x 0 z 9", 2, "at least 1")]
    [InlineData("level 1 forest rifle 5 easy\n  bottle_green_stump x 0 z 40 tilt 3", 2, "'tilt' is not a word")]
    [InlineData("level 1 forest rifle 5 easy\n  beast 6001 x 0", 2, "beast ID x X z Z")]
    [InlineData("level 1 forest rifle 5 easy\n  obstacle shelf x 0 z 40", 2, "obstacles' table has the template 'shelf'")]
    [InlineData("level 1 forest rifle 5 easy\n  beast 6009 x 0 z 60", 2, "no creature 6009")]
    [InlineData("level 1 forest rifle 5 easy\nlevel 1 ice rifle 5 easy", 2, "described twice")]
    [InlineData("level 1 forest rifle 5 easy\n  sitting 7003 2 now", 2, "sitting BIRD [COUNT]")]
    [InlineData("level 1 forest rifle 5 easy\n  wind 2..1", 2, "the wind's power")]
    [InlineData("level 1 forest rifle 5 easy\n  wind 1 every 2", 2, "'every' is not a word")]
    [InlineData("level 1 forest rifle 5 easy\n  view fov", 2, "'fov' needs a value")]
    [InlineData("level 1 forest rifle 5 easy\n  camera", 2, "one value is wanted")]
    [InlineData("level 1 forest rifle 5 easy\n  pool 6001:1", 2, "a pool is")]
    [InlineData("level 1 forest rifle 5 easy\n  pool 6001:1 count 1 x 4", 2, "needs an x and a z")]
    [InlineData("level 1 forest rifle 5 easy\n  pool 6009:1 count 1", 2, "no creature 6009")]
    [InlineData("level 1 forest rifle 5 easy\n  pool 6001:1 count 1\n  beast 6001 x 0 z 60", 2, "beasts replace the draw")]
    [InlineData("level 1 forest rifle 5 easy\n  recommend 15:30", 2, "no weapon attribute 15")]
    [InlineData("level 1 forest rifle 5 easy\n  drops fixed 3", 2, "'3' is not ITEM#COUNT")]
    [InlineData("level 1 forest rifle 5 easy\n  drops 3#1", 2, "drops [fixed ITEM#COUNT]")]
    [InlineData("level 1 forest rifle 5 easy\n  rewards 1:2", 2, "'1:2' is not TYPE:KIND:COUNT")]
    [InlineData("level 1 forest rifle 5 easy\n  mode dungeon", 2, "mode dungeon condition SCORE")]
    [InlineData("level 1 forest rifle 5 easy\n  mode arcade", 2, "none of dungeon, ranking, combat")]
    public void A_fault_names_its_line(string description, int line, string message)
    {
        Compile(description);

        // Exactly one fault is wanted, so a line that is refused must not set off a second message
        // about the same level.
        SourceError error = Assert.Single(errors);
        // Only the file's name is compared, because the folder is a new temporary one each time.
        Assert.Equal(("levels.txt", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The position as a row holds it: x, the field's ground height there plus up, and z, rounded
    /// to two decimals. It is compared as text, so rounding and format must match the compiler's;
    /// the invariant culture keeps a decimal comma from mixing with the commas between the numbers.
    /// </summary>
    private static string Foot(float x, float z, Field field, float up = 0) => string.Join(',', new[] { x, field.GroundHeight(x, z) + up, z }
        .Select(number => MathF.Round(number, 2).ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// The reverse of Foot. A text without exactly three parts gives the zero vector instead of an
    /// exception, so a malformed position shows up as a failed comparison.
    /// </summary>
    private static Vector3 Parse(string text) =>
        text.Split(',').Select(part => float.Parse(part, System.Globalization.CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var z] ? new Vector3(x, y, z) : default;

    private TableData Compile(string description) => Compile(description, out _);

    private TableData Compile(string description, out IReadOnlyList<LevelReckoning> campaign)
    {
        // Overwrites the description of an earlier call; the csv files stay, so two compilations
        // in one test differ only by their text.
        File.WriteAllText(Path.Combine(folder.Path, TableCompiler.CampaignFolder, "levels.txt"), description);
        return TableCompiler.Compile(folder.Path, errors, out campaign);
    }
}
