/// <summary>How the reward box opens: by itself, or after a video.</summary>
public enum RewardBoxType
{
    Normal = 0,
    Ad = 1,
    Level5or10 = 2,
}
