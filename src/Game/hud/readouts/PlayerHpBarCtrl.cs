/// <summary>The combat mode's bar of the player's life, with a second that trails it.</summary>
public sealed class PlayerHpBarCtrl : Component
{
    private const float FullHp = 100;

    public Slider playerHpSlider = null!;
    public Slider interiorSlider = null!;

    /// <summary>Twice the seconds that the second bar takes.</summary>
    public float timeTakenDuringLerp = 1;

    private Tween? trailing;

    public void SetPlayerHp(float curHp)
    {
        playerHpSlider.Value = curHp / FullHp;
        trailing?.Cancel();
        trailing = interiorSlider.SlideTo(curHp / FullHp, timeTakenDuringLerp / 2).Eased(Ease.Linear).InRealTime();
    }
}
