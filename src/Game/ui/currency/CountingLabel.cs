/// <summary>Makes a label count from one amount to another.</summary>
public static class CountingLabel
{
    public const float Seconds = 0.5f;

    /// <param name="label">It is left alone once it is destroyed.</param>
    /// <param name="from">The first amount shown.</param>
    /// <param name="to">The last, which is shown exactly however large it is.</param>
    /// <param name="format">None prints the plain number.</param>
    /// <param name="seconds">How long it takes.</param>
    public static Tween Count(
        this Label label, int from, int to, Func<int, string>? format = null, float seconds = Seconds) =>
        Tweens.Value(0, 1, seconds, share =>
        {
            int amount = (int)Math.Round(double.Lerp(from, to, share));
            label.Text = format?.Invoke(amount) ?? amount.ToString();
        }).BoundTo(label);
}
