using QV.Sound;
using QVCore;

/// <summary>The way into a battle with the standard gear.</summary>
public static class BattleStart
{
    private const int DefaultArm = 1;
    private const int DefaultGear = 100;
    private const float MusicFadeSeconds = 1;

    /// <summary>Gives false, and does nothing, when another start is under way.</summary>
    public static bool Try(
        int level,
        GameType type = GameType.TargetPractice,
        List<int>? items = null,
        bool isRanking = false,
        int cell = 0)
    {
        if (PrventMultipleCall.entry())
            return false;

        Core.Proxy.create(
            DefaultArm, DefaultGear, DefaultGear, DefaultGear, level, Core.Proxy.curHand, GameMode.Play, type,
            items, isRanking, cell);
        RankingManager.Instance.IsRanking |= isRanking;
        DungonManager.Instance.IsDungon |= cell != 0;
        Core.Sound.FadeOutSound(SoundManager.MusicChannel, MusicFadeSeconds);
        BGMusic.PrepareAmbience(level);
        StaticObjectManager.LoadBattleField(level, type);
        return true;
    }
}
