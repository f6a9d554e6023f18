using QV.Data;
using QV.Sound;
using QVCore;

/// <summary>The way into a battle with the standard gear.</summary>
public static class BattleStart
{
    private const int DefaultArm = 1;
    private const int DefaultGear = 100;
    private const float MusicFadeSeconds = 1;

    /// <summary>
    /// Gives false, and does nothing, when another start is under way; and false when the level lacks a row, which
    /// it logs, leaving the way free for the next start. Without a hand the last battle's is kept.
    /// </summary>
    public static bool Try(
        int level,
        GameType type = GameType.TargetPractice,
        List<int>? items = null,
        bool isRanking = false,
        int cell = 0,
        Hand? hand = null)
    {
        if (PrventMultipleCall.entry())
            return false;

        PlayerProxy proxy = Core.Proxy;
        proxy.create(
            DefaultArm, DefaultGear, DefaultGear, DefaultGear, level, hand ?? proxy.curHand, GameMode.Play, type,
            items, isRanking, cell);
        RankingManager.Instance.IsRanking |= isRanking;
        DungonManager.Instance.IsDungon |= cell != 0;

        // Inside the battle only the rules say which mode it is.
        BattleRules rules = BattleRules.Of(proxy.param);
        if ((proxy.setup = BattleSetup.Build(level, proxy.param, rules, out string missing)) is not { } setup)
        {
            Log.Error($"The battle cannot start: level {level} has no {missing} row.");
            PrventMultipleCall.reset();
            return false;
        }

        Core.Sound.FadeOutSound(SoundManager.MusicChannel, MusicFadeSeconds);
        BGMusic.PrepareAmbience(setup.Shape);
        StaticObjectManager.LoadBattleField(setup);
        return true;
    }
}
