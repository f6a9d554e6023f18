namespace nimbrel;

/// <summary>Talent points, draws and learnt talents.</summary>
public sealed partial class Player
{
    private const int FirstDrawBand = 1;
    private const int ShotgunRangeTalent = 3;

    public int GetTalentPoint => _info.TalentPoint;

    public int GetDrawTalentCount => _info.DrawTalentCount;

    public float shotgunRangeRatio => _info.ShotgunRangeRatio;

    /// <summary>Stores the points and, until the first draw, reports whenever they would pay for it.</summary>
    public void SetTalentPoint(int point)
    {
        Change(info => info.TalentPoint = point);
        if (GetDrawTalentCount == 0 && point >= Tables.GetTalentNumByID(FirstDrawBand)?.costPoint)
            GMS.instance.OnFirstOpenTalentEnoughPoint();
    }

    public void AddDrawTalentCount() => Change(info => info.DrawTalentCount++);

    /// <summary>The talent's level; 0 when it has not been learnt.</summary>
    public int GetTalentSkills(int talkentID) => _info.TalentSkills.GetValueOrDefault(talkentID);

    public void AddTalentSkills(int talkentID) =>
        Change(info => info.TalentSkills[talkentID] = GetTalentSkills(talkentID) + 1);

    /// <summary>Stores the ratio, widened by the range talent while talents are switched on.</summary>
    public void SetShotgunRangeRatio(float ratio)
    {
        if (ContrastTest.AddDungeonExpedition && Tables.GetTalentByID(ShotgunRangeTalent) is { } talent)
            ratio *= 1 + GetTalentSkills(ShotgunRangeTalent) * talent.increaseParam * 0.01f;
        Change(info => info.ShotgunRangeRatio = ratio);
    }
}
