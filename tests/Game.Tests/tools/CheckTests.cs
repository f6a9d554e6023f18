/*
 * Tests the checks that look for faults in templates, scenes, tables, field declarations and the
 * campaign's text. A test builds or loads some content, spoils part of it, runs a check that
 * writes to a ProblemLog or an error list, and compares the texts found. Small cases run in a game
 * of their own through Sandbox.Run; costly ones run in the game of the class fixture. For crafted
 * campaign faults that game also holds ShippedSources, which adds a spoilt file's rows to shared
 * tables and takes them out again. Rows go in first, then BuildIndexes runs, then the rules.
 */
using Harrowmere.Content;
using Harrowmere.Dev;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>
/// xUnit makes the fixture once, before the first test here, and hands the same one to the
/// constructor for each test. Tests of one class do not run side by side, so those that use the
/// shared game take turns with it.
/// </summary>
public class CheckTests(CheckTests.ShippedCampaign shipped) : IClassFixture<CheckTests.ShippedCampaign>
{
    [Fact]
    public void Faulty_recipes_are_reported_by_path() => Sandbox.Run(game =>
    {
        // Lamp's shade is null in both lamps, yet only the unset bulb of the second is expected as
        // a problem, since shade is declared nullable and bulb is not.
        var catalog = new Catalog();
        catalog.Add("Wired", () => Holding(new Lamp { bulb = new SceneObject() }));
        catalog.Add("Unwired", () => Holding(new Lamp()));
        // The load comes back null, and the empty object stands in for it, so the recipe still
        // yields a tree and the miss is its only problem.
        catalog.Add("Misspelt", () => Assets.Load<SceneObject>("Nowhere") ?? new SceneObject());
        catalog.AddScene("Broken", () => throw new InvalidOperationException("no roots"));
        using var log = new ProblemLog();

        RecipeCheck.Run(catalog, log);

        // Assert.Collection wants exactly one problem for each check, in this order, so it also
        // proves that Wired adds none. The last is matched by its start, which leaves the text
        // after the exception's message open.
        Assert.Collection(log.Problems,
            problem => Assert.Equal("Unwired: bulb of Lamp on Unwired/Hidden is not set", problem),
            problem => Assert.Equal("Misspelt: there is no asset \"Nowhere\"", problem),
            problem => Assert.StartsWith("scene Broken: Exception: InvalidOperationException: no roots", problem));
        game.TakeFailures();
    });

    [Fact]
    public void Recipes_built_side_by_side_are_each_built_once_and_checked_in_order() => Sandbox.Run(game =>
    {
        int[] builds = [0];
        var catalog = new Catalog();
        // A foreach variable is new in each turn, so each recipe keeps its own index. Recipes that
        // captured the variable of a for loop would share it and see 40 by the time they ran.
        foreach (int index in Enumerable.Range(0, 40))
        {
            catalog.Add($"Lamp{index}", () =>
            {
                // Recipes may run on several threads at once, where a plain increment could lose a
                // build and hide that a recipe ran twice.
                Interlocked.Increment(ref builds[0]);
                // Of the indexes 0 to 39, only 5, 18 and 31 leave 5 when divided by 13, so three
                // templates lack a bulb, far enough apart that a log in order of finishing would
                // be likely to show.
                return Holding(index % 13 == 5 ? new Lamp() : new Lamp { bulb = new SceneObject() });
            });
        }

        catalog.AddScene("Room", () =>
        {
            Interlocked.Increment(ref builds[0]);
            return [Holding(new Lamp())];
        });
        using var log = new ProblemLog();

        RecipeCheck.Run(catalog, log);

        // Forty templates and one scene, each built a single time.
        Assert.Equal(41, builds[0]);
        // The name is what stands before the first colon, so "Lamp5: bulb of Lamp..." gives
        // "Lamp5". The list is compared in order: templates as they were added, then the scene.
        Assert.Equal(
            ["Lamp5", "Lamp18", "Lamp31", "scene Room"],
            log.Problems.Select(problem => problem[..problem.IndexOf(':')]));
    });

    /// <summary>
    /// A recipe that builds another, which misses an asset: an ordered check meets the miss while it builds the
    /// first, whichever thread would have reached the second first.
    /// </summary>
    [Fact]
    public void A_miss_met_while_recipes_are_built_side_by_side_is_reported_where_an_ordered_check_meets_it() =>
        Sandbox.Run(game =>
    {
        // Which thread comes first differs from run to run, so one pass could succeed by luck.
        // Each attempt has a new catalog, so that nothing built earlier is used again.
        for (int attempt = 0; attempt < 5; attempt++)
        {
            var catalog = new Catalog();
            // Inner is looked up only when Outer is built, so it may be added after it. Reading
            // its content builds Inner within Outer's own build, which is why the miss belongs to
            // Outer.
            catalog.Add("Outer", () => ((SceneObject)catalog.Find("Inner")!.Content!).Instantiate());
            catalog.Add("Inner", () => Assets.Load<SceneObject>("Nowhere") ?? new SceneObject());
            // These recipes have no faults; they give other threads work, so that the build of
            // Inner can overlap that of Outer.
            for (int index = 0; index < 20; index++)
                catalog.Add($"Plain{index}", () => new SceneObject());
            using var log = new ProblemLog();

            RecipeCheck.Run(catalog, log);

            // The whole log is compared, so the miss must come up once, under Outer, and not again
            // when Inner's turn comes.
            Assert.Equal(["Outer: there is no asset \"Nowhere\""], log.Problems);
        }

        game.TakeFailures();
    });

    [Fact]
    public void Faulty_rows_are_reported_by_table_and_id() => Sandbox.Run(game =>
    {
        // Each fault is small: level 4 names targets 1 and 2 but only 1 has a row, level 5 has an
        // "x" where a number is read, and target 1 names a resource that does not exist. Of
        // "Ghost#1#none", the part before the first # goes into the path Prefabs/Targets/Ghost.
        var tables = new TableData
        {
            Level = { new() { ID = 4, assignBeast = [1, 2] }, new() { ID = 5, roundTargetIds = "1&x" } },
            TargetData = { new() { ID = 1, ResourceName = "Ghost#1#none" } },
        };
        tables.BuildIndexes();
        using var log = new ProblemLog();

        RuleSet.CheckAll(tables, new Catalog(), log);

        Assert.Contains("Level 4: expected level.hpCoefficient > 0", log.Problems);
        Assert.Contains("Level 4: expected a route for target 1, whose FindPath is 1", log.Problems);
        Assert.Contains("TargetData 1: there is no resource \"Prefabs/Targets/Ghost\"", log.Problems);
        // Assert.Single also shows that target 1, which has a row, is not reported along with
        // target 2.
        Assert.Equal(
            "Level 4: level.assignBeast names TargetData 2, which does not exist",
            Assert.Single(log.Problems, problem => problem.Contains("assignBeast")));
        // A row that makes a rule throw becomes a problem of that row, and the problems of the
        // other rows are still in the log.
        Assert.Contains(log.Problems, problem => problem.StartsWith("Level 5: Exception: FormatException"));
        game.TakeFailures();
    });

    [Fact]
    public void A_part_that_the_game_looks_up_and_its_tree_lacks_is_reported_with_the_tree() => Sandbox.Run(game =>
    {
        var catalog = new Catalog();
        catalog.Add("Panel", () => With("Top", new SceneObject("Panel")));
        // The Bulb part hangs on the root, beside the Hidden object that holds the Lamp and not
        // under it. So a search anywhere in the template finds it, while a search below the Lamp
        // does not. The lamp's own bulb field is set to another object, to keep the unset field
        // out of the log.
        catalog.Add("Kit/Lit", () => With("Bulb", Holding(new Lamp { bulb = new SceneObject() })));
        catalog.Add("Kit/Dark", () => Holding(new Lamp { bulb = new SceneObject() }));
        // Trackor is a child of Root, so the live lookup that expects it from Battle has to find
        // parts below the scene's roots.
        catalog.AddScene("Battle", () => [With("Trackor", new SceneObject("Root"))]);
        // Ten lookups, of which four raise nothing: Top is in Panel, Shade may be absent, Trackor
        // is in Battle, and RoomBuildList names no scene that builds it. A lookup below a
        // component that no template holds, such as Flame, is a problem in itself, so that it
        // cannot pass merely for want of anything to search.
        PartPath[] parts =
        [
            PartPath.Of("Panel", "Top"),
            PartPath.Of("Panel", "Top/Title"),
            PartPath.Of("Lost", "Top"),
            PartPath.AnywhereIn("Kit/", "Bulb"),
            PartPath.Below<Lamp>("Bulb"),
            PartPath.Below<Lamp>("Shade", mayBeAbsent: true),
            PartPath.Below<Flame>("Wick"),
            PartPath.Live("Trackor", builtBy: "Battle"),
            PartPath.Live("Global", builtBy: "Battle"),
            PartPath.Live("RoomBuildList", builtBy: null),
        ];
        using var log = new ProblemLog();

        RecipeCheck.Run(catalog, log, parts);

        // The lookups below Lamp come first, template by template, although they stand later among
        // the parts; the other problems follow the order of the parts. Kit/Dark appears twice,
        // because both kinds of search for Bulb miss there.
        Assert.Equal(
        [
            "Kit/Lit: Lit/Hidden has no part \"Bulb\", which Lamp looks up",
            "Kit/Dark: Dark/Hidden has no part \"Bulb\", which Lamp looks up",
            "Panel has no part \"Top/Title\"",
            "there is no template or scene \"Lost\" to look up part \"Top\" of Lost",
            "Kit/Dark has no part \"Bulb\"",
            "no template holds a Flame to look up part \"Wick\" of every Flame",
            "Battle has no part \"Global\"",
        ], log.Problems);
    });

    /// <summary>
    /// A board stands in front of a plate; a sky of birds high above the stand, or a low one before it. The cases
    /// share the class's game, so that the whole check of each reuses the templates and fields that the first built.
    /// </summary>
    [Fact]
    public void A_level_whose_targets_hide_one_another_or_whose_birds_fly_out_of_reach_is_reported() =>
        shipped.Run(game =>
    {
        (string Arrangement, string? Problem)[] cases =
        [
            ("stand_circle x 0 z 36 size 1.5\n  plate_stick x 0 z 46", "target 190002 (plate_stick) to be reachable"),
            ("stand_circle x 0 z 36 size 1.5\n  wave\n  plate_stick x 0 z 46", null),
            ("stand_circle x 0 z 36 size 1.5\n  plate_stick x 9 z 46", null),
            ("birds 9599 3 7001:1", "the flock's sky at -14 66 20 within the aim's tilt"),
            ("birds 9598 3 7001:1", null),
        ];
        // The second and third cases undo the first one's fault: the plate comes after a wave
        // line, or stands aside at x 9, and the board no longer hides it.
        foreach ((string arrangement, string? problem) in cases)
        {
            // ProblemsWith adds rows to the tables it is given, so each case loads its own and
            // none sees the level 900 of the case before.
            TableData tables = ShippedTables();
            // Code that reads the tables through DataManager must see the same rows as the rules,
            // or the two would judge different levels.
            DataManager.Instance.csvData = tables;
            // The reported point agrees with the offset less the area less the way point on each
            // axis: 0 - 10 - 4 = -14, 70 - 2 - 2 = 66 and 30 - 6 - 4 = 20. The same sum for flock
            // 9598 gives -8 11 64, which is lower and further out, and raises no problem.
            tables.BirdFlock.Add(new() { ID = 9599, BirdFlyArea = [10, 2, 6], BirdFlyOffset = [0, 70, 30], SpawnWayPoint = [4, 2, 4] });
            tables.BirdFlock.Add(new() { ID = 9598, BirdFlyArea = [6, 2, 8], BirdFlyOffset = [2, 15, 76], SpawnWayPoint = [4, 2, 4] });

            // Level 900 lies past the campaign's end, so it needs its mode line to be kept at all.
            // The arrangement's first line takes its indent from here and brings the indent of its
            // later lines itself.
            IReadOnlyList<string> problems =
                ProblemsWith(tables, $"level 900 forest shotgun 9 easy\n  mode dungeon condition 40\n  {arrangement}");

            // Only problems of the level under test count; whatever the check says of other rows
            // is dropped, so a case without a fault can ask for an empty list.
            AssertFound(problem, [.. problems.Where(text => text.StartsWith("Level 900"))], arrangement);
        }
    });

    /// <summary>
    /// A level of a mode keeps out of the map's count; the same level without its mode lies past the campaign's end,
    /// and is left out. The cases share the class's game, as above.
    /// </summary>
    [Fact]
    public void A_level_of_a_mode_is_checked_as_a_level_but_not_as_a_stage_of_the_map() => shipped.Run(game =>
    {
        (string Mode, string? Problem)[] cases =
        [
            ("  mode combat", null),
            ("  mode dungeon condition 40", null),
            ("", "level 1001: the campaign ends at level 473"),
        ];
        foreach ((string mode, string? problem) in cases)
        {
            TableData tables = ShippedTables();
            DataManager.Instance.csvData = tables;

            IReadOnlyList<string> problems = ProblemsWith(tables, $"level 1001 forest rifle 9 easy\n{mode}\n  plate_stick x 0 z 46");

            // Leaving out the first letter matches both "Level 1001" from the row checks and
            // "level 1001" from the compiler. The text about gaps is looked for as well, because a
            // fault in the map's count need not name the level.
            AssertFound(
                problem, [.. problems.Where(text => text.Contains("evel 1001") || text.Contains("without gaps"))],
                $"the level with \"{mode.Trim()}\"");
        }
    });

    /// <summary>
    /// A chapter's weapon needs a row that the upgrade screen lists, and the models of the screens that show it; the
    /// problem points at the row's line.
    /// </summary>
    [Theory]
    [InlineData(7, null)]
    [InlineData(45, "Weapon.csv(4,1): chapter 2 ends with weapon 45, which has no model \"Weapon/RewardWeaponModel/45\"")]
    [InlineData(14, "Weapon.csv(5,1): chapter 2 ends with weapon 14, which the upgrade screen does not list")]
    [InlineData(8, "chapter 2 ends with weapon 8, which has no Weapon row")]
    public void A_chapter_weapon_without_its_models_or_its_row_is_reported_at_its_line(int weapon, string? problem) =>
        Sandbox.Run(_ =>
        {
            using var folder = new TempFolder();
            // Each table gets an empty file, so that the compiler finds one for it. The weapons
            // are written afterwards, since this loop would otherwise empty their file again.
            foreach (Table table in new TableData().Tables)
                File.WriteAllText(Path.Combine(folder.Path, table.Schema.TableName + ".csv"), "");
            File.WriteAllText(Path.Combine(folder.Path, "Weapon.csv"), """
                id,weaponType,isCommon,srcName
                1,0,1,Weapons/HuntingRifle
                23,2,1,Weapons/Shotgun
                45,0,1,Weapons/Ridgeback
                14,0,0,Weapons/Lanyard
                7,0,1,Weapons/Ridgeback
                """);
            List<SourceError> errors = [];
            TableData tables = TableCompiler.Compile(folder.Path, errors, out var campaign, out RowPlaces places);
            using var log = new ProblemLog();

            // The second entry is reported as chapter 2. The 0 before it raises no problem
            // although there is no weapon row 0, as the case of weapon 7 shows. The places turn a
            // row into its file and line; weapon 8 has no row to point at, so its expected text
            // names none.
            new ChapterWeaponRules { Chapters = [[0, weapon]] }.Run(tables, World.Current.Catalog, log, campaign, places);

            Assert.Empty(errors);
            if (problem is null)
                Assert.Empty(log.Problems);
            else
                Assert.Contains(log.Problems, found => found.Contains(problem));
        });

    /// <summary>The draw lends a weapon of the level's kind from its level on, and the rating prompt asks at stages.</summary>
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("level 14 for the machine gun", "level 14 is fitted for a weapon kind that the draw before it has no weapons for")]
    [InlineData("level 25 off the map", "the rating prompt asks at level 25, which is no stage of the map")]
    public void A_level_that_the_draw_or_the_rating_prompt_cannot_serve_is_reported(string fault, string? problem) =>
        Sandbox.Run(_ =>
        {
            TableData tables = ShippedTables();
            // The row is changed in place and keeps its id, so the tables need no new indexes.
            if (fault == "level 14 for the machine gun")
                tables.GetLevelByID(14)!.fittedWeapon = (int)Global.WeaponType.Machinegun;
            // A game type other than the map's takes level 25 off the map while its row stays, so
            // the prompt's level exists but is no stage.
            if (fault == "level 25 off the map")
                tables.GetLevelByID(25)!.gameType = (int)Global.GameType.DungeonExpedition;
            using var log = new ProblemLog();

            new ChapterWeaponRules().Run(tables, World.Current.Catalog, log);

            // In the case of no fault the shipped tables must raise nothing at all under these
            // rules, not merely lack one text.
            AssertFound(problem, [.. log.Problems]);
        });

    /// <summary>
    /// The shipped campaign with one fault crafted into it: a line put in after a level's header (+), or at the end
    /// of the file (&gt;), or the first line of the level that begins so taken out (-). Each fault is rejected at its
    /// file and line: the line put in, or the level's header. The spoilt file is compiled against the rest of the
    /// campaign, which the class's game compiled before.
    /// </summary>
    [Theory]
    [InlineData("021-chapter-three.txt", 22, "+  key x 0 z 96 up 3", "put", "level 22: a key carrier on a level that hands out no key")]
    [InlineData("011-chapter-two.txt", 14, "+  key x 0 z 96 up 3", "put", "level 14: a key carrier on a level that hands out no key")]
    [InlineData("021-chapter-three.txt", 24, "-  key", "header", "level 24: a key level has no key carrier")]
    [InlineData("021-chapter-three.txt", 27, "+  key x 4 z 90 up 3", "put", "level 27: one of 2 key carriers")]
    [InlineData("031-chapter-four.txt", 33, "+  plate_stick 61 x -10..10 z 50", "put", "level 33: a level has room for 59 targets")]
    [InlineData("011-chapter-two.txt", 17, "-  items", "header", "level 17: the level of the items' guide offers no items")]
    [InlineData("011-chapter-two.txt", 17, "+  items 9", "header", "level 17: the entry offers the item 9, which does not exist")]
    [InlineData("021-chapter-three.txt", 23, "+  wind 1..2", "header", "level 23: the wind up to 2 is more than chapter 3 allows, 0")]
    [InlineData("041-chapter-five.txt", 42, "+  wind 0.5..1.5", "header", "level 42: the wind 0.5..1.5 is not whole")]
    [InlineData("471-chapter-forty-eight.txt", 471, "~  wind", "header", "level 471: the wind of chapter 48 rises to 0, below the 33")]
    [InlineData("021-chapter-three.txt", 21, "-  recommend", "header", "level 21: recommend 6:VALUE, the power, above 100")]
    [InlineData("021-chapter-three.txt", 21, "+  recommend 6:400", "header", "level 21: the recommended power 400 is more than")]
    [InlineData("021-chapter-three.txt", 28, "+  drops fixed 3#0", "header", "level 28: the drop \"3#0\" is not ITEM#COUNT")]
    [InlineData("021-chapter-three.txt", 22, "+  drops random 1#1 5#1", "header", "level 22: drops on a level after which no reward box opens")]
    [InlineData("021-chapter-three.txt", 23, "+  icon Unicorn", "header", "level 23: the map's icon \"Unicorn\" does not exist")]
    [InlineData("021-chapter-three.txt", 22, "+  icon paw", "header", "level 22: the map shows the icon \"paw\" for a level without creatures")]
    [InlineData("021-chapter-three.txt", 28, "-  icon", "header", "level 28: the map shows the icon \"\" for creatures of the icon track")]
    [InlineData("291-chapter-thirty.txt", 300, "+  beast 6003 x 0 z 90 roam 5", "put", "level 300: a creature walks 90 out, further than the 88")]
    public void A_fault_crafted_into_the_campaign_is_rejected_at_its_file_and_line(
        string file, int level, string change, string at, string problem) => shipped.Run(game =>
    {
        // The spoilt copy goes to the game's data folder and the shipped source is only read, so
        // cases cannot spoil one another's input.
        string path = Path.Combine(game.DataFolder, TableCompiler.CampaignFolder, file);
        string source = Path.Combine(CheckVerb.FindSources(), TableCompiler.CampaignFolder, file);
        List<string> lines = [.. File.ReadAllLines(source)];
        // The blank after the number matters: without it, a search for level 2 would also stop at
        // level 21.
        int header = lines.FindIndex(line => line.StartsWith($"level {level} ", StringComparison.Ordinal));
        // An index from 0 into the lines. For a line to take out, the search runs on past the
        // level's end, so the level itself must have such a line, or a later level would lose its
        // own.
        int put = change[0] switch
        {
            '>' => lines.Count,
            '+' or '~' => header + 1,
            _ => lines.FindIndex(header + 1, line => line.StartsWith(change[1..], StringComparison.Ordinal)),
        };
        // A ~ takes out all lines of the file that begin so, not just those of one level. The
        // header's index was found before that, and holds only while no line above the header is
        // removed.
        if (change[0] == '~')
            lines.RemoveAll(line => line.StartsWith(change[1..], StringComparison.Ordinal));
        else if (change[0] == '-')
            lines.RemoveAt(put);
        else
            lines.Insert(put, change[1..]);
        // The recommendation put in comes after the level's own, so that it holds.
        if (problem.Contains("400"))
            lines.RemoveAt(lines.FindIndex(header + 2, line => line.StartsWith("  recommend", StringComparison.Ordinal)));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
        List<SourceError> errors = [];
        // The file is read on its own, and faults found in reading land in the same list as those
        // found later when its rows are made.
        IReadOnlyList<LevelPlan> spoilt = new CampaignSource(path, errors).Read(File.ReadAllLines(path)).Levels;
        using var log = new ProblemLog();

        ShippedSources.Compiled!.CheckWith(file, spoilt, errors, log);

        int line = 1 + (at == "put" ? put : header);
        string[] found = [.. errors.Select(error => error.ToString()).Concat(log.Problems)];
        // A fault may be caught by the compiler or by a rule, and may bring other problems with
        // it, so one match in either list is enough. Place and text must be in the same entry.
        Assert.Contains(found, text => text.StartsWith($"{path}({line},1)", StringComparison.Ordinal) && text.Contains(problem));
    });

    /// <summary>
    /// A level that names a field, a creature or a weapon that does not exist, or lies past the campaign's end, is left
    /// out at its line with none of its rows, while its neighbours are made; the lines under a field that does not
    /// exist go with their level rather than into the one above.
    /// </summary>
    [Fact]
    public void A_level_that_names_what_does_not_exist_is_left_out_at_its_line_and_spoils_no_other() => Sandbox.Run(_ =>
    {
        List<SourceError> errors = [];
        TableData tables = TableCompiler.Compile(CheckVerb.FindSources(), errors, out IReadOnlyList<LevelReckoning> shipped);
        // The same list is used again below, so it has to be empty here for the later comparison
        // to hold only the new levels' errors.
        Assert.Empty(errors);
        string description = $"""
            level 1490 forest rifle 5 easy
              mode dungeon condition 40
              plate_stick x 0 z 40
              beast 6099 x 0 z 50
            level 1491 forest rifle 5 easy
              mode dungeon condition 40
              plate_stick x 0 z 40
            level 1492 moon rifle 5 easy
              beast 6099 x 0 z 40
            level 1493 forest rifle 5 easy
              mode dungeon condition 40
              rewards 0:9999:1
              plate_stick x 0 z 40
            level {Global.MaxLevel + 1} forest rifle 5 easy
              plate_stick x 0 z 40
            """;
        // Counted before the new levels, to show below that rows made for a level which then fails
        // do not stay.
        int targetRows = tables.TargetData.Count;

        var source = new CampaignSource("levels.txt", errors).Read(description.Split('\n'));
        IReadOnlyList<LevelReckoning> made = LevelDerivation.Derive(source.Levels, tables, errors);

        // Only 1491 has no fault, and it stands between two levels that do.
        Assert.Equal([1491], made.Select(level => level.Plan.Id));
        Assert.All(errors, error => Assert.True(error.LeavesLevelOut));
        Assert.Equal(
        [
            "levels.txt(8,1): there is no field 'moon'",
            $"levels.txt(14,1): level {Global.MaxLevel + 1}: the campaign ends at level {Global.MaxLevel}",
            "levels.txt(4,1): level 1490: there is no creature 6099",
            "levels.txt(10,1): level 1493: there is no weapon 9999 to reward",
        ], errors.Select(error => $"{error.File}({error.Line},1): {error.Message.Split(';')[0]}"));
        // The one new row is the plate of level 1491. Levels 1490 and 1493 have a plate that
        // exists too, but it must go with its level.
        Assert.Equal(targetRows + 1, tables.TargetData.Count);
        Assert.DoesNotContain(tables.Level, level => level.ID is 1490 or 1492 or 1493 || level.ID == Global.MaxLevel + 1);
        Assert.NotEmpty(shipped);
    });

    /// <summary>The shipped campaign keeps every rule of the whole campaign.</summary>
    [Fact]
    public void The_shipped_campaign_keeps_the_rules_of_the_whole_campaign() => Sandbox.Run(_ =>
    {
        List<SourceError> errors = [];
        TableData tables = TableCompiler.Compile(CheckVerb.FindSources(), errors, out IReadOnlyList<LevelReckoning> campaign);
        using var log = new ProblemLog();

        new CampaignCourseRules().Run(tables, World.Current.Catalog, log, campaign);

        Assert.Empty(errors);
        Assert.Empty(log.Problems);
    });

    /// <summary>
    /// Checks the tables with the levels of a description added to them, which must compile but for the levels that
    /// are left out, which come first among the problems.
    /// </summary>
    private static IReadOnlyList<string> ProblemsWith(TableData tables, string description)
    {
        // The tables are changed for good: Derive adds the rows of the new levels, and the indexes
        // are built after it so that the rules can find them. Callers therefore pass tables that
        // they do not need again.
        List<SourceError> errors = [];
        var source = new CampaignSource("levels.txt", errors).Read(description.Split('\n'));
        IReadOnlyList<LevelReckoning> campaign = LevelDerivation.Derive(source.Levels, tables, errors);
        tables.BuildIndexes();
        using var log = new ProblemLog();

        RuleSet.CheckAll(tables, World.Current.Catalog, log, campaign);

        // Any other error would mean that the description itself is wrong, and the problems found
        // would then prove nothing about the rules.
        Assert.All(errors, error => Assert.True(error.LeavesLevelOut, error.ToString()));
        return [.. errors.Select(error => error.ToString()), .. log.Problems];
    }

    /// <summary>The problem among those found, or none at all when none is expected.</summary>
    private static void AssertFound(string? problem, string[] found)
    {
        // Expecting none means an empty array, so a caller whose check may also report other
        // things has to filter them out first.
        if (problem is null)
            Assert.Empty(found);
        else
            Assert.Contains(found, text => text.Contains(problem));
    }

    /// <summary>The same, for one case of a table, which the failure names.</summary>
    private static void AssertFound(string? problem, string[] found, string @case) => Assert.True(
        problem is null ? found.Length == 0 : found.Any(text => text.Contains(problem)),
        $"{@case}: expected {(problem is null ? "no problem" : $"\"{problem}\"")}, found: {string.Join("; ", found)}");

    /// <summary>
    /// Two declared fields, the forest and the harbour, with their shape rows and a level on the harbour; each case
    /// spoils one thing.
    /// </summary>
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a shape without a row", "field Bake_Harbour: expected a FieldShapeData row 9")]
    [InlineData("a row of another scene", "field Bake_Harbour: expected the FieldShapeData row 2 to name the scene")]
    [InlineData("one word for two fields", "expected one field to a campaign word, but 2 have \"forest\"")]
    [InlineData("one shape for two fields", "expected one field to a shape id, but 2 have \"1\"")]
    [InlineData("an undeclared shape row", "FieldShapeData 7: expected a declared field of this shape")]
    [InlineData("a level on an undeclared shape", "FieldData 12: expected a declared field of the shape 7")]
    [InlineData("a scene that is no shooting field", "field Bake_forestmap02: expected one of the shooting scenes")]
    [InlineData("a new ambience for a scene", "field Bake_Canyon: expected the ambience \"Amb_Canyon\" that the scene has")]
    [InlineData("a missing ambience", "field Bake_Harbour: there is no resource \"Sound/AMB_HARBOUR\"")]
    [InlineData("a missing picture", "field Bake_Harbour: there is no resource \"Sprites/fields/Harbour/painting\"")]
    [InlineData("a campaign field without a picture", "field Bake_Harbour: expected a map picture for a campaign field")]
    public void Fields_that_disagree_with_their_rows_or_one_another_are_reported(string fault, string? problem) =>
        Sandbox.Run(_ =>
        {
            const string HarbourPicture = "fields/Harbour/picture";
            const string ForestPicture = "fields/Forest/picture";
            var forest = new DeclaredField(SceneName.Bake_Forestmap02, 1, "forest", "Amb_Forestmap", ForestPicture);
            // Only faults in a declaration have a case here. Those in the rows, and the case
            // without a fault, take the last arm and get two good fields; the rows are spoilt
            // further down.
            FieldDeclaration[] declared = fault switch
            {
                "a shape without a row" => [forest, Harbour(shape: 9)],
                "one word for two fields" => [forest, Harbour(word: "forest")],
                "one shape for two fields" => [forest, Harbour(shape: 1)],
                "a scene that is no shooting field" =>
                    [new DeclaredField("Bake_forestmap02", 1, "forest", "Amb_Forestmap", ForestPicture), Harbour()],
                "a new ambience for a scene" =>
                    [forest, Harbour(), new DeclaredField(SceneName.Bake_Canyon, 3, null, "AMB_GARAGE")],
                "a missing ambience" => [forest, Harbour(ambience: "AMB_HARBOUR")],
                "a missing picture" => [forest, Harbour(picture: "fields/Harbour/painting")],
                "a campaign field without a picture" => [forest, Harbour(picture: null)],
                _ => [forest, Harbour()],
            };
            // The rows come from the good forest and harbour, not from the declared fields, so a
            // spoilt declaration disagrees with them. Shape 2, which the level uses, is the
            // harbour's.
            var tables = new TableData
            {
                FieldShapeData = { forest.ShapeRow(), Harbour().ShapeRow() },
                FieldData = { new() { ID = 12, RoundFactorGroupID = 12, FieldShapeID = 2 } },
            };
            // The second row is the harbour's, in the order in which the rows were put in above.
            if (fault == "a row of another scene")
                tables.FieldShapeData[1].ResourceName = SceneName.Bake_Garage;
            if (fault == "an undeclared shape row")
                tables.FieldShapeData.Add(new() { ID = 7, ResourceName = SceneName.Bake_Garage, LoadMethod = 1 });
            if (fault == "a level on an undeclared shape")
                tables.FieldData[0].FieldShapeID = 7;
            // Faults above add a row or change one, so the indexes are built only once the tables
            // are final.
            tables.BuildIndexes();
            using var log = new ProblemLog();

            new FieldDeclarationRules { Declared = declared }.Run(tables, World.Current.Catalog, log);

            // One fault can bring others: the canyon's shape 3, for example, has no row either. So
            // a spoilt case asks for its one exact text, while the good case allows nothing.
            if (problem is null)
                Assert.Empty(log.Problems);
            else
                Assert.Contains(problem, log.Problems);

            // The defaults describe a good harbour, so each case names just the value that it
            // spoils. A static local function cannot capture variables, but the picture's path is
            // a constant and may be used.
            static DeclaredField Harbour(
                int shape = 2, string word = "harbour", string ambience = "AMB_HARBOR", string? picture = HarbourPicture) =>
                new(SceneName.Bake_Harbour, shape, word, ambience, picture);
        });

    /// <summary>
    /// Reads the archive again on each call, so that a test can change the rows it gets without
    /// another test seeing it.
    /// </summary>
    private static TableData ShippedTables()
    {
        using var archive = System.IO.Compression.ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "streaming", "ReadWritePath.zip"));
        using var file = new MemoryStream();
        // The stream of a zip entry cannot seek, so its content is copied to memory first. The
        // copy ends with the position at the end, and without the step back to 0 there would be
        // nothing left to read.
        archive.Entries[0].Open().CopyTo(file);
        file.Position = 0;
        return DataManager.Stream2Config(file)!;
    }

    /// <summary>
    /// Puts the component on an inactive child instead of the root, so the tests also show that a
    /// check reaches objects which are switched off. The root has no name here; problems name it
    /// after its template, as in "Unwired/Hidden", or "Lit/Hidden" for Kit/Lit.
    /// </summary>
    private static SceneObject Holding(Component component)
    {
        var root = new SceneObject();
        new SceneObject("Hidden", root) { Active = false }.Add(component);
        return root;
    }

    /// <summary>
    /// Naming the parent in the constructor is what hangs the child on the root, so the new object
    /// itself is not needed.
    /// </summary>
    private static SceneObject With(string child, SceneObject root)
    {
        _ = new SceneObject(child, root);
        return root;
    }

    private sealed class Lamp : Component
    {
        /// <summary>
        /// Null until a recipe sets it, though its type says that it is never null; that
        /// contradiction is what the check reports.
        /// </summary>
        public SceneObject bulb = null!;
        public SceneObject? shade = null;
    }

    /// <summary>
    /// No recipe holds one, so that a lookup below it finds nothing to search.
    /// </summary>
    private sealed class Flame : Component;

    /// <summary>
    /// The game of the class's whole checks, which builds the templates and fields that they look at once, and of its
    /// crafted faults, for which it compiles the shipped table sources once.
    /// </summary>
    public sealed class ShippedCampaign : SharedGame
    {
        /// <summary>
        /// Runs inside the shared game, whose data folder takes the copied tables, and before any
        /// test of the class, so Compiled is set when a crafted fault asks for it.
        /// </summary>
        public ShippedCampaign() => Run(game => ShippedSources.Compiled = new ShippedSources(game.DataFolder));
    }

    /// <summary>
    /// The shipped tables without their campaign, the levels that each file of the campaign describes, and the rows of
    /// every file's levels but one, which are made again only when the crafted file or the gold that it pays differs.
    /// </summary>
    private sealed class ShippedSources
    {
        /// <summary>Kept in the class's game.</summary>
        public static ShippedSources? Compiled;

        /// <summary>
        /// One set of tables serves all the crafted faults. Between calls it holds the rows of the
        /// rest as well, once a first call has made them.
        /// </summary>
        private readonly TableData tables;
        /// <summary>
        /// The state without any campaign level, to which the tables go back before the rest is
        /// made anew.
        /// </summary>
        private readonly TableCounts alone;
        private readonly Dictionary<string, IReadOnlyList<LevelPlan>> files = [];
        private IReadOnlyList<LevelReckoning> rest = [];
        private IReadOnlyList<LevelPlan> others = [];
        /// <summary>
        /// Tells which file the rest leaves out and what that file's levels paid when the rest was
        /// made; null until the first call.
        /// </summary>
        private (string File, LevelPay[] Pay)? restIsAllBut;

        public ShippedSources(string folder)
        {
            string sources = CheckVerb.FindSources();
            // Only the csv files are copied, without the campaign's folder beside them, so the
            // compiler makes the tables without any levels.
            string csv = Directory.CreateDirectory(Path.Combine(folder, "tables")).FullName;
            foreach (string table in Directory.GetFiles(sources, "*.csv"))
                File.Copy(table, Path.Combine(csv, Path.GetFileName(table)));
            List<SourceError> errors = [];
            tables = TableCompiler.Compile(csv, errors);
            // Taken before any level is derived, or the restored tables would keep campaign rows.
            alone = new TableCounts(tables);
            foreach (string path in Directory.GetFiles(Path.Combine(sources, TableCompiler.CampaignFolder), "*.txt"))
                files[Path.GetFileName(path)] = new CampaignSource(path, errors).Read(File.ReadAllLines(path)).Levels;
            Assert.Empty(errors);
        }

        /// <summary>
        /// Makes the rows of the spoilt file's levels beside those of the rest, and checks the whole campaign's course
        /// on them; the tables are then as they were.
        /// </summary>
        public void CheckWith(string file, IReadOnlyList<LevelPlan> spoilt, List<SourceError> errors, ProblemLog log)
        {
            // Pay is compared level by level in order, so a level more or less, or one that pays
            // differently, makes the rest again. Faults that leave the pay alone, such as most
            // changes to one file in turn, can reuse it.
            LevelPay[] pay = [.. spoilt.Select(LevelDerivation.PayOf)];
            if (restIsAllBut is not { } made || made.File != file || !made.Pay.SequenceEqual(pay))
            {
                // The rows of the former rest go first, or its levels would be in the tables
                // twice. The indexes follow at once, because deriving looks rows up.
                alone.Restore(tables);
                tables.BuildIndexes();
                others = [.. files.Where(each => each.Key != file).SelectMany(each => each.Value)];
                // A list of its own, so that an error in a shipped level fails here and is not
                // taken for the crafted fault. The spoilt plans are passed along only as part of
                // the whole campaign; rows are made for the others.
                List<SourceError> shipped = [];
                rest = LevelDerivation.Derive(others, [.. others, .. spoilt], tables, shipped);
                Assert.Empty(shipped);
                restIsAllBut = (file, pay);
            }

            // Taken with the rest already in, so restoring removes the spoilt rows alone and the
            // next call can keep the rest.
            var before = new TableCounts(tables);
            try
            {
                // The spoilt levels come after the rest whatever their numbers, so the list is not
                // in order of level.
                IReadOnlyList<LevelReckoning> campaign =
                    [.. rest, .. LevelDerivation.Derive(spoilt, [.. others, .. spoilt], tables, errors)];
                tables.BuildIndexes();
                new CampaignCourseRules().Run(tables, World.Current.Catalog, log, campaign);
            }
            finally
            {
                // Done even when a rule throws, since the next case uses the same tables. The
                // indexes are built again so that they do not lead to rows which are gone.
                before.Restore(tables);
                tables.BuildIndexes();
            }
        }
    }
}
