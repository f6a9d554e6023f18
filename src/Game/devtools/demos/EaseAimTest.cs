/// <summary>Logs the aim's eased reach from 0.5 to 2 at five fractions of the way.</summary>
public sealed class EaseAimTest : Component
{
    public static readonly float[] Fractions = [0.1f, 0.25f, 0.5f, 0.75f, 1.0f];
    private const float From = 0.5f;
    private const float To = 2;

    public static string LineAt(float fraction) =>
        FormattableString.Invariant($"distance ={fraction}={From + (To - From) * Ease.InOutCubic.At(fraction)}");

    protected override void OnStart()
    {
        foreach (float fraction in Fractions)
            Log.Info(LineAt(fraction));
    }
}
