public enum TipType
{
    NoCoins = 0,
    NoAds = 1,
}

/// <summary>A toast inside a panel, for one of two warnings. A request while it shows is dropped.</summary>
public sealed class UITips : Component
{
    public const string Clip = "TipsAnimation";

    private const float Speed = 0.3f;

    public ClipPlayer mAnimation = null!;
    public Label tipWords = null!;

    /// <summary>Starts a toast's clip. False when it is playing already.</summary>
    public static bool TryPlay(ClipPlayer animation)
    {
        if (animation.IsPlaying(Clip))
            return false;
        animation.Play(Clip)?.Speed = Speed;
        return true;
    }

    public void PlayAnimation(TipType type)
    {
        if (TryPlay(mAnimation))
            tipWords.Text = type switch
            {
                TipType.NoCoins => "NO ENOUGH COINS",
                TipType.NoAds => "PLEASE TRY AGAIN LATER",
                _ => tipWords.Text,
            };
    }
}
