namespace nimbrel;

/// <summary>How one kind of bird flies, dives, glides, lands and dies.</summary>
public sealed class BirdInfoDefine
{
    public int ID;
    public int BirdInitType; // 0 flying, 1 landed
    public List<float> Damping = []; // min, max
    public float DiveValue;
    public float DiveFrequency;
    public float GlideMaxTime;
    public float GlideFrequency;
    public List<float> AnimationSpeed = []; // min, max
    public List<float> MoveSpeed = []; // min, max
    public float DeadUp;
    public float DeadPower;
    public float LandSpeedDownRate;
    public float LandDamping;
    public float HideDelayedTime; // seconds after death
}
