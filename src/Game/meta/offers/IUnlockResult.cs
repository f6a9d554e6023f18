/// <summary>
/// The result screen that hosts the unlock offer and the buy suggestion: they refresh its counters, tell it while the
/// offer's purchase view is open, and hand back to its buy suggestion when the offer closes.
/// </summary>
public interface IUnlockResult : IResultPanel
{
    bool isUnlockWeapon { get; set; }

    UnlockPanel3D? unlockPanel3D { get; }

    void ShowPurchaseTips();
}
