/// <summary>Two rings that turn against each other, and a prompt that pulses once the load is over.</summary>
public sealed class LoadingUI : Component
{
    private const float DegreesPerSecond = 80;

    public SceneObject annular_big = null!;
    public SceneObject annular_small = null!;
    public Label? tapToStart;

    public void OnLoaded()
    {
        if (tapToStart is not { } prompt)
            return;
        Tweens.To(prompt, () => prompt.Alpha, alpha => prompt.Alpha = alpha, 1f, 1)
            .Eased(Ease.Linear)
            .Repeat(Tween.Forever, backAndForth: true);
    }

    protected override void OnFrame()
    {
        Vector3 turn = Vector3.Forward * (DegreesPerSecond * Clock.Delta);
        annular_big.Turn(turn);
        annular_small.Turn(-turn);
    }
}
