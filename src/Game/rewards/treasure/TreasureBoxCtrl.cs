/*
 * Shows one chest of the row and acts on a press. InitData derives the chest's state and bar fill
 * from its opened bit and the current total, and OnBtnClick relies on that state without working
 * it out again, so a changed total shows only after another InitData. Hide and HideBar set
 * openState, which InitData reads at its end; the bar controller therefore calls them before the
 * first InitData.
 */
using nimbrel;

/// <summary>One chest of the bar: its cost, its progress from the previous chest, and what a press on it does.</summary>
public sealed class TreasureBoxCtrl : Component
{
    public enum ObtainState
    {
        NoObtain = 0,
        CanObtain = 1,
        Obtained = 2,
    }

    /// <summary>1 to 3, from the bottom of the bar.</summary>
    public int index = 1;

    public SceneObject barBg = null!;
    public Image bar = null!;
    public SceneObject canGet = null!;
    public SceneObject noGet = null!;
    public SceneObject getDone = null!;
    public SceneObject star = null!;
    public SceneObject crown = null!;
    public Label number = null!;
    public Button btn = null!;
    public SceneObject redSign = null!;

    public int mGunID;
    public int mCostNum;
    /// <summary>
    /// The previous chest's cost, where this bar starts; chest 1 takes it from the row's
    /// oldexchanageCount.
    /// </summary>
    public int mPreCostNum;
    public int mFragmentNum;
    public ObtainState mIsObtain;

    /// <summary>Whether the bar is expanded.</summary>
    public bool openState;

    private GameView? mGv;

    public void InitData(TreasureBoxDefine? data, GameView gv)
    {
        if (data is null)
            return;
        redSign.Active = false;
        (mGv, mGunID) = (gv, data.gunID);
        TreasureChest chest = TreasureChest.Of(data, index);
        number.Text = chest.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (mCostNum, mFragmentNum, mPreCostNum) = (chest.Cost, chest.Fragments, chest.Start);
        bool isCrown = data.exchangeType == (int)Global.TreasureExchangeType.Crown;
        star.Active = !isCrown;
        crown.Active = isCrown;
        canGet.Active = noGet.Active = getDone.Active = false;
        bar.Owner.Active = true;
        // The opened bit goes before the total, so an opened chest stays Obtained whatever the
        // count is.
        if (TreasureChest.IsOpened(mGunID, index))
        {
            mIsObtain = ObtainState.Obtained;
            getDone.Active = true;
            bar.FillAmount = 1;
        }
        else
        {
            int current = TreaseureManager.Instance.CountOf(data);
            float span = mCostNum - mPreCostNum;
            // With a start of 10, a cost of 25 and a total of 16 the fill is 6 / 15 = 0.4. A span
            // of zero or less is not divided by: the bar is then full or empty.
            bar.FillAmount = span > 0 ? Math.Clamp((current - mPreCostNum) / span, 0, 1) : current >= mCostNum ? 1 : 0;
            mIsObtain = current < mCostNum ? ObtainState.NoObtain : ObtainState.CanObtain;
            noGet.Active = mIsObtain == ObtainState.NoObtain;
            canGet.Active = redSign.Active = mIsObtain == ObtainState.CanObtain;
        }

        if (!openState)
            bar.Owner.Active = false;
    }

    public void OnBtnClick()
    {
        if (mGunID <= 0 || !mGv.Exists())
            return;
        // A chest still locked and one already opened both answer with the tip.
        if (mIsObtain != ObtainState.CanObtain)
        {
            EventBus.Send(BusMessage.SHOW_GUN_TIP, mGunID, mFragmentNum, Owner.LocalPosition);
            return;
        }

        // Parent and view are taken before LeaveMap, whose callback destroys the view; the award
        // panel opens under the parent and so does not go with the map.
        SceneObject? lobby = mGv.Owner.Parent;
        GameView view = mGv;
        TreasureController.ChestOpening(openState);
        LobbyScreens.LeaveMap(() =>
        {
            view.uiBookMarkPanel?.Owner.Destroy();
            view.Owner.Destroy();
        });
        LobbyScreens.Open(TreasureAwardController.TemplatePath, lobby)?.Get<TreasureAwardController>()
            ?.OpenBox(mGunID, mFragmentNum, index);
    }

    public void Hide(bool flag)
    {
        Owner.Active = !flag;
        openState = !flag;
        bar.Owner.Active = !flag;
        if (!flag)
            redSign.Active = mIsObtain == ObtainState.CanObtain;
    }

    public void HideBar(bool flag)
    {
        openState = !flag;
        barBg.Active = bar.Owner.Active = !flag;
        // The last chest stays in sight when collapsed and keeps its red sign; expanding sets the
        // sign from the state again.
        if (!flag)
            redSign.Active = mIsObtain == ObtainState.CanObtain;
    }

    public ObtainState BoxObtainState() => mIsObtain;

    protected override void OnCreate() => btn.Clicked += OnBtnClick;
}
