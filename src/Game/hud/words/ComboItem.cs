/// <summary>The tip over a shot that hit several targets. It is used again once it has risen.</summary>
public sealed class ComboItem : ScreenWord
{
    public const string Clip = "ComboTipsAni";

    public FightFloatingWordContrl? floatContrl;

    public void PalyFloatAni(Vector3 mHitPos)
    {
        hitPos = mHitPos + Vector3.Up;
        HoverAndRise(Clip, () =>
        {
            Owner.Active = false;
            floatContrl?.comboItemList.Add(this);
        });
    }
}
