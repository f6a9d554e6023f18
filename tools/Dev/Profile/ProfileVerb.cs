using Harrowmere.App;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The "profile" verb: writes a profile that has won the first levels, as a player would have.</summary>
public static class ProfileVerb
{
    public static int Run(int level, string? fragments, int talentPoints, int combatWon, GameOptions options) =>
        Verdict.Print(Write(level, options, fragments, talentPoints, combatWon), new { level });

    /// <summary>
    /// Writes the profile, by a game of its own, only into a data folder that is empty, so that a bot's run is a
    /// restart as a player's is, and a bot that is started again on its folder goes on from where it was. Gives what
    /// went wrong.
    /// </summary>
    public static IReadOnlyList<string> WriteIfEmpty(int level, GameOptions options)
    {
        string folder = options.DataFolder;
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            return [];

        // Written aside and moved in whole, so that a run ended halfway leaves no half a profile to go on from.
        string aside = folder.TrimEnd(Path.DirectorySeparatorChar) + ".profile";
        if (Directory.Exists(aside))
            Directory.Delete(aside, recursive: true);
        List<string> problems = [];
        FreshCopy.Run(() => problems.AddRange(Write(level, options with { DataFolder = aside })));
        if (problems.Count == 0)
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder);
            Directory.Move(aside, folder);
        }

        return problems;
    }

    /// <summary>Writes the profile into the options' data folder, and gives what went wrong.</summary>
    /// <param name="fragments">Mate pieces' fragments to grant, as "ID:N" pairs between commas.</param>
    /// <param name="talentPoints">The talent points to hold, which the dungeon would have paid.</param>
    /// <param name="combatWon">The last combat stage won, with the first combat gun; none at 0.</param>
    public static IReadOnlyList<string> Write(
        int level, GameOptions options, string? fragments = null, int talentPoints = 0, int combatWon = 0)
    {
        using var log = new ProblemLog();
        using (var game = new HeadlessGame(options))
        {
            game.RunToLogin();
            foreach (string problem in Win(level).Concat(Grant(fragments)))
                log.Add(problem);
            if (talentPoints > 0)
                Player.instance.SetTalentPoint(talentPoints);
            if (combatWon > 0)
            {
                PracticeMainPanel.GiveFirstGun();
                Core.Proxy.maxLevelPractice = Math.Min(combatWon, CsGameView.StageLevels.Count);
            }

            bool isSaved = false;
            Core.Proxy.asyncSave(() => Volatile.Write(ref isSaved, true));
            game.RunUntil(() => Volatile.Read(ref isSaved));
            game.RunFrames();
        }

        return log.Problems;
    }

    /// <summary>Grants mate pieces' fragments as a reward would, and gives the pairs that name no piece.</summary>
    private static IEnumerable<string> Grant(string? fragments)
    {
        foreach (string pair in (fragments ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split(':');
            if (parts.Length == 2 && int.TryParse(parts[0], out int piece) && int.TryParse(parts[1], out int count)
                && DataManager.Tables.GetMateEquipmentByID(piece) is not null)
                Player.instance.AddEquipmentFragments(piece, count);
            else
                yield return $"No mate piece's fragments in \"{pair}\".";
        }
    }

    /// <summary>
    /// Has the running game's player win the campaign's stages up to a level, as a player who won each at the first
    /// attempt would have: a gold medal on each, their three-star coins, the keys of the chapter and the chapter
    /// weapons. The levels of a mode, which are no stages of the map, are not won. Gives what went wrong.
    /// </summary>
    public static IReadOnlyList<string> Win(int level)
    {
        List<ChallengeDataDefine> stages = [.. DataManager.Tables.CampaignStages.Where(stage => stage.ID <= level)];
        int last = stages.Count == 0 ? 0 : stages.Max(stage => stage.ID);
        Player player = Player.instance;
        int gold = 0;
        foreach (ChallengeDataDefine stage in stages)
        {
            Core.Proxy.shootParam = new PlayerShootParam { winLose = WinOrLose.Win, phase = ShootPhase.Gold };
            Core.Proxy.create(1, 100, 100, 100, stage.ID, Core.Proxy.curHand, GameMode.Play, GameType.TargetPractice);
            Core.Proxy.changeParam(GameType.TargetPractice);
            // What the gold medal pays, as the economy counts it: the coins of all three stars.
            gold += MedalSettlement.CoinsOf(stage.ID, ShootPhase.Gold);
        }

        player.SetDollars(player.dollars + gold, "profile");
        SettingsStore.Current.Set(Global.rewardMaxLevel, last);
        int chapters = last / UIManager.LevelsPerChapter;
        foreach (int weapon in UIManager.rewardWeaponList.Take(chapters).Where(weapon => weapon > 0))
            player.SetWeaponOwn(weapon);

        // With two weapons of a kind the battles of that kind had a weapon button, and its hand was seen in the first.
        bool hadChoice = DataManager.Tables.Weapon
            .Where(row => row.isCommon > 0 && player.IsOwnWeapon(row.id))
            .GroupBy(row => row.weaponType)
            .Any(kind => kind.Count() > 1);
        if (hadChoice)
            SettingsStore.Current.Set(WeaponSystermEnter.HintKey, 1);
        Global.assessmentLevel = last >= Global.assessmentLevel ? -1 : Global.assessmentLevel;
        int keys = stages.Count(stage => stage.ID > BattleResultPanel.RewardKeyOpenLevel
            && BattleResultPanel.KeyRewardLevels.Contains(BattleResultPanel.PlaceOf(stage.ID)));
        player.SetKeys(keys % BattleResultPanel.KeysToSlotMachine);
        return last < level ? [$"There are only {last} levels."] : [];
    }
}
