// The shotgun's spread, which an item and the video's bonus both widen.
public sealed partial class RewardInfoContrl
{
    public Sprite crosshairCircle = null!;
    public Sprite crosshairPoint = null!;
    public Sprite crosshairItemCircle = null!;

    /// <summary>
    /// Set by WidenShot and not cleared here, so the bonus outlasts an item that ends.
    /// </summary>
    private bool mReceiveADAttackRange;

    /// <summary>The item's multiplier; 0 while none is in force.</summary>
    private int mUseItemAttackRange;

    public void UseItemAddAttackRange(int range)
    {
        // Stored before SetRange, which picks the ring by it.
        mUseItemAttackRange = range;
        SetRange(mReceiveADAttackRange ? MathF.Ceiling(Save.shotgunRangeRatio * range) : range);
    }

    public void UseItemReduceAttackRange()
    {
        // Kept aside because the field must be 0 for the new ring, yet the division still needs
        // the value: a ratio of 6 under an item of 2 returns to 3.
        int item = mUseItemAttackRange;
        mUseItemAttackRange = 0;
        if (!mReceiveADAttackRange)
            SetRange(1, isReskinned: item > 0);
        else if (item > 0)
            SetRange(MathF.Ceiling(Save.shotgunRangeRatio / item));
    }

    private void WidenShot()
    {
        mReceiveADAttackRange = true;
        // An item in force multiplies the bonus: 3 alone, 6 with an item of 2.
        SetRange(BonusRange * Math.Max(1, mUseItemAttackRange));
    }

    private void SetRange(float ratio, bool isReskinned = true)
    {
        Save.SetShotgunRangeRatio(ratio);
        if (!isReskinned)
            return;
        // The item's ring wins over the bonus's, while the dot changes only once the bonus is
        // held.
        CrosshairSkin.Apply(
            mUseItemAttackRange > 0 ? crosshairItemCircle : crosshairCircle,
            mReceiveADAttackRange ? crosshairPoint : null);
    }
}
