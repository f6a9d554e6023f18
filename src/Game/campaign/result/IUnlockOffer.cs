/// <summary>The offer of a level's new weapons, or the payout of its currency, that a result panel opens.</summary>
public interface IUnlockOffer
{
    /// <summary>The popup that pays a currency reward.</summary>
    CountdownSettlement countDownSettle { get; }

    /// <summary>Unlocks the weapons and builds their carousel.</summary>
    void BatchActive(List<int> weaponIds);

    /// <summary>Opens the weapons' information.</summary>
    void PopupAni();

    /// <summary>Shows the currency payout instead.</summary>
    void RewardCurrency(int dollars, int diamonds);

    void SetscrollView3DActive(bool able);
}
