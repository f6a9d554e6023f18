using nimbrel;

/// <summary>
/// What a level asks of the player, as its entry popup tells it: the shots or the seconds, what stands in the field,
/// and the scores of its medals.
/// </summary>
public sealed record StageBrief(bool IsTimed, int Limit, IReadOnlyList<string> Targets, IReadOnlyList<int> Medals)
{
    /// <summary>More kinds than this read as a list, not a brief.</summary>
    public const int MostTargets = 3;

    public static StageBrief Of(ChallengeDataDefine challenge)
    {
        LevelDefine? level = DataManager.Tables.GetLevelByID(challenge.ID);
        bool isTimed = challenge.ConstraintType == (int)Global.Enum_ConstraintType.Time;
        // A timed level pays a prize on every target and has no medal scores.
        return new StageBrief(isTimed, challenge.ConstraintValue, level is null ? [] : TargetsOf(level),
            isTimed ? [] : [.. challenge.Condition.Where(score => score > 0)]);
    }

    /// <summary>"8 shots" or "40 s", in the player's language.</summary>
    public string LimitText =>
        ScreenWords.Formatted(IsTimed ? "{0} s" : Limit == 1 ? "{0} shot" : "{0} shots", Limit);

    /// <summary>The names one after another; a long list runs onto another line between names, never inside one.</summary>
    public string TargetText => string.Join(", ", Targets.Select(name => name.Replace(' ', NoBreakSpace)));

    private const char NoBreakSpace = '\u00A0';

    /// <summary>The kinds of target by their names, in the order the level brings them; decoys are left out.</summary>
    private static List<string> TargetsOf(LevelDefine level)
    {
        IEnumerable<int> creatures = level.assignBeast.Count > 0 ? level.assignBeast : level.beastPool;
        IEnumerable<int> ids = creatures.Concat(level.birdPool)
            .Concat(RoundTarget.GetRoundTargetDict(level.roundTargetIds).Keys)
            .Except(level.fakeTargetList);
        return [.. ids.Select(id => DataManager.Tables.GetTargetDataByID(id)?.Describe ?? "")
            .Where(name => name.Length > 0).Distinct().Take(MostTargets).Select(ScreenWords.InLanguage)];
    }
}
