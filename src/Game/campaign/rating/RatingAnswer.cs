using nimbrel;
using QVCore;

/// <summary>What every rating prompt of the campaign does with an answer: the next ask level, and the way on.</summary>
public static class RatingAnswer
{
    public const string StoreLink = "market://details?id=";

    /// <summary>The levels at which the game asks, in order.</summary>
    public static readonly int[] popUplevels = [7, 25, 50, 100];

    public static void OpenStore() => AppInfo.Current.OpenAddress(StoreLink + AppInfo.Current.Identifier);

    /// <summary>Asks again at the next level of the list, or never after the last; a level off the list stays.</summary>
    public static void Later()
    {
        int at = Array.IndexOf(popUplevels, Global.assessmentLevel);
        if (at >= 0)
            Global.assessmentLevel = at + 1 < popUplevels.Length ? popUplevels[at + 1] : -1;
    }

    /// <summary>Into the stage cell given, or else the entry popup of the level given; then the prompt goes.</summary>
    public static void Finish(Component prompt, ChallengeItem? item, int level, bool goahead,
        Action<StageWrapperData> worker)
    {
        if (item.Exists())
            item.OnLevelEnter();
        else if (level > 0)
            LevelEntry.OpenPopupLater(level, worker, 0.8f);
        prompt.Owner.Destroy();
        GMS.instance.LogReview(Global.currLevel, goahead);
    }
}
