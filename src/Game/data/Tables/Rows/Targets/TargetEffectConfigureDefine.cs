namespace nimbrel;

/// <summary>The effects (Effect ids) and sounds of the TargetData row with the same id.</summary>
public sealed class TargetEffectConfigureDefine
{
    public int ID;
    public int RunEffectAsh;
    public int RunEffectWater;
    public int FallEffectAsh;
    public int FallEffectWater;
    public int WaterFlowerEffect;
    public string hitSoundPath = "";
    public string deathSoundPath = "";
    public string FallEffectAshSoundPath = "";
    public string FallEffectWaterSoundPath = "";
    public string WaterFlowerEffectSoundPath = "";
    public string WaterFlowerEffectSoundPath01 = "";
    public int FeatherEffect;
    public string FlySoundPath = "";
}
