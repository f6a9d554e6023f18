/// <summary>What lifting the finger did.</summary>
public enum MoveEndStatus
{
    None = 0,
    Loosing = 1,
    Canceling = 2,
}
