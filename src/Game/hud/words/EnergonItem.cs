/// <summary>A token over a hit, which stays where its clip leaves it.</summary>
public sealed class EnergonItem : ScreenWord
{
    public const string Clip = "EnergonAni";

    public void PalyFloatAni(Vector3 mHitPos)
    {
        hitPos = mHitPos + Vector3.Up;
        Hover(ComboItem.Clip);
    }
}
