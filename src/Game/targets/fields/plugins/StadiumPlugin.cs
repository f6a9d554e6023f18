/// <summary>A field whose flags show the wind.</summary>
public sealed class StadiumPlugin : BaseField
{
    private const float WeakestWind = 0.1f;
    private const float StrongestWind = 2;
    private const float WeakestPush = 1.5f;
    private const float StrongestPush = 10;

    public Cloth[] Horizontal_Flag = [];
    public Cloth[] Vertial_Flag = [];

    public override void windTakeEffect(Vector3 wind)
    {
        // Both sets of flags get the same push, taken from the wind's X and Y; its Z is ignored.
        foreach (Cloth flag in Horizontal_Flag.Concat(Vertial_Flag))
            flag.Acceleration = new Vector3(Push(wind.X), Push(wind.Y), 0);
    }

    /// <summary>
    /// Scales the wind's size, then puts its sign back: -1.05 lies halfway from 0.1 to 2, which
    /// gives -5.75.
    /// </summary>
    private static float Push(float wind) =>
        (wind < 0 ? -1 : 1) * Maths.Mix(
            WeakestPush, StrongestPush, Maths.Fraction(WeakestWind, StrongestWind, MathF.Abs(wind)));
}
