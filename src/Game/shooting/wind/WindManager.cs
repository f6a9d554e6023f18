using Korvel;
using nimbrel;
using QVCore;

/// <summary>The wind across the range: x to the shooter's right and y up. It bends every shot's direction.</summary>
public sealed class WindManager : Singleton<WindManager>
{
    private const float ForcePerPower = 0.005f;
    private const float DisplayScale = 20;
    private const float MaxTilt = 30;
    private const float StrongFrom = 1.5f;
    private const int ResistanceTalentId = 1;

    private readonly RandomGenerator scriptRandom = new();

    /// <summary>The share of the wind that is taken away, and the part of it that the player has earned.</summary>
    private float windResistance;

    private float originBuff;

    public Vector3 realWind { get; private set; }
    public Vector3 realWindWithBuff => realWind * (1 - windResistance);
    public Vector3 getActivatedWind => realWind * DisplayScale;
    public Vector3 getActivatedWindWithBuff => realWindWithBuff * DisplayScale;

    public static WindPower getWindPower(Vector3 wind) =>
        wind == Vector3.Zero ? WindPower.None
        : wind.LengthSquared() < StrongFrom * StrongFrom ? WindPower.Weak
        : WindPower.Strong;

    public void Init(int count) => scriptRandom.Init(count);

    public void Clear()
    {
        realWind = Vector3.Zero;
        scriptRandom.Clear();
    }

    public void CalcWind(RoundFactorGCfg roundFactor)
    {
        realWind = Vector3.Zero;
        if (roundFactor.MaxWindPower < 1)
            return;

        int power = scriptRandom.GetRange(roundFactor.MinWindPower, roundFactor.MaxWindPower);
        float tilt = scriptRandom.GetRange(-MaxTilt, MaxTilt);
        bool blowsLeft = scriptRandom.GetRange(0, 2) == 0;
        realWind = Quaternion.About(
            Vector3.Forward, blowsLeft ? tilt + 180 : tilt) * Vector3.Right * (power * ForcePerPower);
        UpdateWind();
        handleWindSound();
    }

    public void UpdateWind()
    {
        windResistance = UIManager.GetGameMateBySkillType(Global.MateSkillType.AddWindResistance)?.skillResult ?? 0;
        if (ContrastTest.AddDungeonExpedition && DataManager.Tables.GetTalentByID(ResistanceTalentId) is { } talent)
            windResistance += Math.Max(Player.instance.GetTalentSkills(talent.ID), 0) * talent.increaseParam / 100f;
        originBuff = windResistance;
    }

    public void handleWindSound() => Core.Sound.Play(GlobalConstans.UI_WIND_CHANGE);

    public void OnOpenOrCloseWind(bool close) => windResistance = close ? 1 : originBuff;

    /// <summary>The wind that the player feels, turned from a frame into the world.</summary>
    public Vector3 WindWithRotation(SceneObject frame) => frame.Rotation * realWindWithBuff;
}

public enum WindPower
{
    None = 0,
    Weak = 1,
    Strong = 2,
}
