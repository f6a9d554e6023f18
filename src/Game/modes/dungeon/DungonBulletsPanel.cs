using Korvel;
using nimbrel;
using QVCore;

/// <summary>
/// The bullet box of a bullet-box cell, which fills every own gun and passes the cell; or the refill of one empty gun
/// for a video, which the battle and its weapon picker open.
/// </summary>
public sealed class DungonBulletsPanel : Component
{
    public enum BulletPanleType
    {
        RewardSupply = 0,
        BattleGetByAD = 1,
    }

    public Button btnClose = null!;
    public Button btnGet = null!;
    public Label textTitle = null!;
    public Label titleText = null!;
    public Image mBtnImg = null!;

    /// <summary>Shown while the video is awaited; its first child spins.</summary>
    public SceneObject BtnLoading = null!;

    public Sprite icon_ad = null!;

    /// <summary>The get button's face and its caption's outline when a video pays, if the template has them.</summary>
    public Sprite? videoFace;

    public Colour videoOutline;

    public BulletPanleType type { get; private set; }
    public int mCellIndex { get; private set; }
    public int mCellRowNum { get; private set; }
    public int curUseWeapon { get; private set; } = -1;
    public int addCount { get; private set; }

    /// <summary>The screen point that the bullets fly to; none, (0, 0, 0), for no flight.</summary>
    public Vector3 endPos;

    public Action? OnComplete;
    public Action? OnGiveup;

    private VideoWait? AdCor;

    public void OnInitBySupply(int cellIndex, int rowNum)
    {
        (type, mCellIndex, mCellRowNum, addCount) = (BulletPanleType.RewardSupply, cellIndex, rowNum, DungonManager.DungonBulletPerGun);
        textTitle.Text = Global.GetLanguage(30002);
        titleText.Text = Global.GetLanguage(30003);
    }

    public void OnInitGetByAD(int cellIndex, int weaponId)
    {
        (type, mCellIndex, curUseWeapon, addCount) = (BulletPanleType.BattleGetByAD, cellIndex, weaponId, DungonManager.DungonBulletPerGun);
        textTitle.Text = Global.GetLanguage(30002);
        titleText.Text = Global.GetLanguage(30007);
        mBtnImg.Sprite = icon_ad;
        if (videoFace is null || btnGet.Owner.Get<Image>() is not { } face)
            return;
        face.Sprite = videoFace;
        foreach (Label caption in btnGet.Owner.GetAllInTree<Label>())
            caption.Style = caption.Style with { OutlineColour = videoOutline };
    }

    public void OnClickBtn()
    {
        if (type == BulletPanleType.RewardSupply)
        {
            int stand = Player.instance.GetDungonStandInfoID;
            DungonManager.Instance.FinishBulletCell(mCellIndex);
            EventBus.Send(BusMessage.REFRESH_DUNGON_CELL, mCellIndex, stand);
            EventBus.Send(BusMessage.REFRESH_DUNGON_OWN_BULLETS);
            GMS.instance.OnClickDungeonGrid(
                Player.instance.GetDungonRound, mCellRowNum, mCellIndex, (int)DungonManager.DungonType.Bullet);
            Owner.Destroy();
            return;
        }

        if (BtnLoading.Active)
            return;
        mBtnImg.Owner.Active = false;
        AdCor = DungonManager.BulletsVideo.Send(BtnLoading, OnAdPalyComplete, () =>
        {
            mBtnImg.Owner.Active = true;
            VideoRequest.ShowTryLater();
        });
    }

    /// <summary>The gun is full again; its ten bullets fly to the battle's weapon button when there is one.</summary>
    public void OnAdPalyComplete()
    {
        mBtnImg.Owner.Active = true;
        Player.instance.SetDungonBullet(curUseWeapon, 0);
        Player.instance.SetDungonAdCount(Player.instance.DungonAdCount + 1);
        if (endPos != Vector3.Zero)
            DungonGotItems.FlyBullets(addCount, endPos, OnComplete);
        Owner.Destroy();
    }

    public void OnClickClose()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        AdCor?.Cancel();
        OnGiveup?.Invoke();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        BtnLoading.Active = false;
        btnClose.Clicked += OnClickClose;
        btnGet.Clicked += OnClickBtn;
    }

    protected override void OnTeardown() => AdCor?.Cancel();
}
