/// <summary>One card of a won boss's award box: fragments count up a moment after it shows, and it vanishes when opened.</summary>
public sealed class DungonBossAwardItemCtrl : Component
{
    public CardItem mCardItem = null!;
    public float delayTime = 2;

    private Tween? tween;
    private Tween? tweenPregress;

    public void InitWeaponData(int weaponID, int preCount, int addCount)
    {
        mCardItem.InitByWeaponFragment(weaponID, preCount, addCount);
        CountUpLater();
    }

    public void InitFragmentData(int equipID, int preCount, int addCount)
    {
        mCardItem.InitByEquipmentFragment(equipID, preCount, addCount);
        CountUpLater();
    }

    public void InitGoldData(int addCount) => mCardItem.InitByGold(addCount);

    public void InitPointData(int addCount) => mCardItem.InitByTalentPoint(addCount);

    /// <summary>Grows a little, then shrinks away.</summary>
    public void DisapearEffect() =>
        tween = Owner.ScaleTo(1.2f, 0.1f).Then(() => tween = Owner.ScaleTo(0, 0.3f));

    protected override void OnTeardown()
    {
        tween?.Cancel();
        tweenPregress?.Cancel();
    }

    private void CountUpLater() => tweenPregress = Tweens.Delay(delayTime, () => mCardItem.PlayAddAnimation(null));
}
