using Korvel;
using nimbrel;
using QVCore;

/// <summary>A level's place on the map, from which its winnings pop up.</summary>
public interface IStageCell
{
    int id { get; }
    SceneObject startPos { get; }
}

/// <summary>
/// Banks the winnings at once, and then shows it: they pop up, fly into the counters, and the counters count.
/// </summary>
public sealed class CurrencyAniCtrl : Component
{
    public const string PopupClip = "CurrencyPopupAni";
    public const string CoinsPopupClip = "CurrencyPopupMoneyAni";
    public const string DiamondsPopupClip = "CurrencyPopupDiamondAni";
    public const string CoinBumpClip = "CurrencyMoneyAni";
    public const string DiamondBumpClip = "CurrencyMasonryAni";

    private const string LevelReason = "pass challenge level gold";
    private const float PopupDelay = 0.2f;
    private const float FlightSeconds = 0.6f;
    private const float FlightSpacing = 0.1f;

    public List<SceneObject> mCoins = [];
    public List<SceneObject> mDiamonds = [];
    public SceneObject mTransCoin = null!;
    public SceneObject mTransDiamond = null!;
    public SceneObject go = null!;
    public SceneObject trans_Coin = null!;
    public SceneObject trans_Diamond = null!;
    public ClipPlayer ani = null!;
    public Label coinsTxt = null!;
    public Label diamondsTxt = null!;
    public ClipPlayer? aniRoot;

    /// <summary>Holds the map's cells.</summary>
    public SceneObject? parent;

    /// <summary>It times every kind of popup.</summary>
    public float GetAniLength() => ani[PopupClip]?.Length ?? 0;

    public IStageCell? getCurrItem(int level) =>
        parent?.Children.Select(child => child.Get<IStageCell>()).FirstOrDefault(cell => cell?.id == level);

    public void PlayCurrencyAni(Vector3 position) =>
        Pay(position, UIManager.TempCoins, UIManager.TempDiamonds, LevelReason);

    public void PlayCurrencyAni(int level, IStageCell? cell)
    {
        if (cell is not null)
            PlayCurrencyAni(cell.startPos.Position);
    }

    /// <summary>Pays these coins in place of whatever was waiting to be banked.</summary>
    public void PlayCurrencyAni(Vector3 position, int tempCoins, string reason) => Pay(position, tempCoins, 0, reason);

    /// <summary>Pays these coins and diamonds in place of whatever was waiting to be banked.</summary>
    public void PlayCurrencyAni(Vector3 position, int coins, int diamonds, string reason) =>
        Pay(position, coins, diamonds, reason);

    /// <summary>The counters show what the player holds from the start; a payout counts on from there.</summary>
    protected override void OnCreate() => ShowHeld();

    /// <summary>The counters show what the player holds now, after a payment made elsewhere.</summary>
    public void ShowHeld()
    {
        coinsTxt.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
        diamondsTxt.Text = Global.CurrencyScaleConversion(Player.instance.diamonds);
    }

    public void OnFlyCurrency(int coins, int diamonds)
    {
        if (coins > 0)
            Fly(mCoins, mTransCoin, CoinBumpClip, GlobalConstans.SE_GETCURRENCY);
        if (diamonds > 0)
            Fly(mDiamonds, mTransDiamond, DiamondBumpClip, null);
    }

    private void Pay(Vector3 position, int coins, int diamonds, string reason)
    {
        Player player = Player.instance;
        (int oldCoins, int oldDiamonds) = (player.dollars, player.diamonds);
        UIManager.Bank(coins, diamonds, reason);
        (trans_Coin.Active, trans_Diamond.Active) = (coins != 0, diamonds != 0);

        Later(
            PopupDelay,
            () => PopUp(position, coins == 0 ? DiamondsPopupClip : diamonds == 0 ? CoinsPopupClip : PopupClip));
        Later(PopupDelay + GetAniLength(), () => OnFlyCurrency(coins, diamonds));
        Later(PopupDelay + GetAniLength() + FlightSeconds, () =>
        {
            coinsTxt.Count(oldCoins, oldCoins + coins, Global.CurrencyScaleConversion);
            diamondsTxt.Count(oldDiamonds, oldDiamonds + diamonds, Global.CurrencyScaleConversion);
        });
    }

    private void PopUp(Vector3 position, string clip)
    {
        (go.Position, go.Active) = (position, true);
        foreach (SceneObject icon in mCoins.Concat(mDiamonds))
            (icon.LocalPosition, icon.Active) = (Vector3.Zero, true);
        ani.Replay(clip);
        Core.Sound.Play(GlobalConstans.SE_OPEN_BOX);
    }

    private void Fly(List<SceneObject> icons, SceneObject counter, string bump, string? sound)
    {
        foreach ((int order, SceneObject icon) in icons.Index())
        {
            icon.MoveTo(counter.Position, FlightSeconds).After(order * FlightSpacing).Then(() =>
            {
                icon.Active = false;
                aniRoot?.Replay(bump);
                if (sound is not null)
                    Core.Sound.Play(sound);
            });
        }
    }

    private void Later(float seconds, Action step) => Tweens.Delay(seconds, step).BoundTo(this);
}
