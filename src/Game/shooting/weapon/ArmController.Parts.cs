using nimbrel;

// The parts that upgrades and the combat mode fit to the gun.
public sealed partial class ArmController
{
    public WeaponPartEntity[] parts = [];

    /// <summary>The plain sight, which a fitted scope replaces.</summary>
    public SceneObject? oldScope;

    /// <summary>The reticle of a fitted scope.</summary>
    public Sprite? m_scopeTexture;

    /// <summary>Its children are the points that parts are attached to.</summary>
    public SceneObject? partsOfGunAttach;

    private readonly Dictionary<string, SceneObject> mPartsOfGunDict = [];

    /// <summary>Shows the parts that the player's upgrades have unlocked.</summary>
    public void InitWeaponParts(int weaponID) => FitParts(weaponID, swapsReticle: true);

    public void AttachToGun(string partName, string pointName)
    {
        if (partName == "" || pointName == "")
            return;
        GunFittings.Attach(mPartsOfGunDict, partsOfGunAttach, partName, pointName)?.Get<InfraredRayContrl>()
            ?.SetIRLaunchPoint(mShooter?.mCurPlayer.weapon.id ?? 0, partName);
    }

    public void DisplayGunMagzine(string partName, string pointName) =>
        GunFittings.ShowMagazine(partsOfGunAttach, partName, pointName);

    private void FitParts(int weaponID, bool swapsReticle)
    {
        int level = Player.instance.GetWeaponAttributeSumLevel(weaponID);
        foreach (WeaponPartDefine row in DataManager.Tables.WeaponPart.Where(
            row => row.weaponID == weaponID && row.equipLevel <= level))
        {
            if (Array.Find(parts, part => part.partType == row.partType) is not { } fitted)
                continue;

            fitted.weaponPart?.Active = true;
            if (row is { partType: WeaponPartEntity.Muzzle, muzzlePos: [var x, var y, var z] })
                muzzleOffsetPos = new Vector3(x, y, z);
            if (row.partType != WeaponPartEntity.Scope || oldScope is null)
                continue;
            oldScope.Active = false;
            if (swapsReticle && m_scopeTexture is not null)
                scopeCrosshair?.Get<Image>()?.Sprite = m_scopeTexture;
        }
    }
}
