/// <summary>The hand that the player shoots with.</summary>
public enum Hand
{
    LeftHand = 0,
    RightHand = 1,
}
