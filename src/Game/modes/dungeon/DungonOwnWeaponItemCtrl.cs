using nimbrel;

/// <summary>
/// One own gun in the dungeon screen's row: its grade, picture, name and bullets left. An empty gun shows the video
/// mark, and a tap on it fills it for a video.
/// </summary>
public sealed class DungonOwnWeaponItemCtrl : Component
{
    public const string EmptyFormat = "<color=#FF0000>{0}</color>";

    public Button bgBtn = null!;

    /// <summary>Shown while the video is awaited; its first child spins.</summary>
    public SceneObject BtnLoading = null!;

    public SceneObject adSprite = null!;
    public SceneObject bulletSniper = null!;
    public SceneObject bulletShootgun = null!;
    public Image weaponIcon = null!;
    public Image weaponLevel = null!;
    public Label weaponName = null!;
    public Label bulletCount = null!;

    public Vector3 endPos;
    public Action? OnComplete;

    private VideoWait? AdCor;

    public int mWeaponID { get; private set; }

    public int bullets { get; private set; }

    public void InitData(int weaponID)
    {
        mWeaponID = weaponID;
        if (DataManager.Tables.GetWeaponByid(weaponID) is not { } row)
            return;
        weaponLevel.Sprite = WeaponPictures.Grade(row.grade) ?? weaponLevel.Sprite;
        weaponIcon.Sprite = WeaponPictures.Diagram(weaponID) ?? weaponIcon.Sprite;
        bulletSniper.Active = row.weaponType == (int)Global.WeaponType.Riflt;
        bulletShootgun.Active = !bulletSniper.Active;
        weaponName.Text = row.name;
        bullets = DungonManager.BulletsLeft(weaponID);
        bulletCount.Text = bullets > 0 ? bullets.ToString() : string.Format(EmptyFormat, 0);
        adSprite.Active = bullets == 0;
    }

    public void OnPressBtn()
    {
        if (!adSprite.Active || BtnLoading.Active)
            return;
        adSprite.Active = false;
        AdCor = DungonManager.BulletsVideo.Send(BtnLoading, OnAdPlayComplete, () =>
        {
            adSprite.Active = true;
            VideoRequest.ShowTryLater();
        });
    }

    public void OnAdPlayComplete()
    {
        Player.instance.SetDungonBullet(mWeaponID, 0);
        ResetBullets();
        OnComplete?.Invoke();
        if (endPos != Vector3.Zero)
            DungonGotItems.FlyBullets(DungonManager.DungonBulletPerGun, endPos, null);
    }

    /// <summary>Counts up to a full stock, each step a little slower than the one before.</summary>
    public void ResetBullets()
    {
        BtnLoading.Active = adSprite.Active = false;
        StopRoutines();
        StartRoutine(CountUp(DungonManager.DungonBulletPerGun));
    }

    public Vector3 GetLocalPosition() => Owner.LocalPosition;

    protected override void OnCreate()
    {
        bgBtn.Clicked += OnPressBtn;
        BtnLoading.Active = adSprite.Active = false;
    }

    protected override void OnTeardown() => AdCor?.Cancel();

    private IEnumerator<Wait> CountUp(int target)
    {
        for (int step = 1; bullets < target; step++)
        {
            yield return Wait.Seconds(0.0025f * step * (step + 1));
            bullets++;
            bulletCount.Text = bullets.ToString();
        }
    }
}
