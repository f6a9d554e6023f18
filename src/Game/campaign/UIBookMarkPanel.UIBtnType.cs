/// <summary>The lobby's bar of tabs.</summary>
public sealed partial class UIBookMarkPanel : Component
{
    /// <summary>The tabs, left to right; <see cref="Max" /> is none of them.</summary>
    public enum UIBtnType
    {
        BtnMate = 0,
        BtnWeapon = 1,
        BtnTargetPractice = 2,
        BtnTalent = 3,
        BtnLeaderboard = 4,
        Max = 5,
    }
}
