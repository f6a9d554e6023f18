using nimbrel.data;

namespace nimbrel;

/// <summary>The machine gun that the combat mode's lobby is upgrading, with its four property slots.</summary>
public sealed partial class Player
{
    private const string PropertyError = "InitWeaponProperData:data exist error";

    private readonly PropertyOrder[] list = Enum.GetValues<PropertyOrder>();

    /// <summary>Its position in <see cref="GetWeaponList" />, from 1; 0 before the first choice.</summary>
    public int GetMaxOrderId => _info.UpgradeOrderId;

    public WeaponState GetWeaponState => _info.CSWeaponState;

    /// <summary>The regular machine guns, in the order in which they are upgraded.</summary>
    public List<WeaponDefine> GetWeaponList() =>
        [.. CommonWeapons.Where(row => WeaponHandling.Of(row.weaponType).FiresWhileHeld)
            .OrderBy(row => row.orderNum)];

    public int GetWeaponByOrderId(int orderId) => GetWeaponList().ElementAtOrDefault(orderId - 1)?.id ?? NoWeapon;

    public int UpgradeingWeapon() => GetWeaponByOrderId(GetMaxOrderId);

    public bool IsUpgradeWeapon(int weaponId) => weaponId == UpgradeingWeapon();

    /// <summary>The property id in a slot; -1 for no such slot.</summary>
    public int GetWeaponProperty(PropertyOrder order) => order switch
    {
        PropertyOrder.First => _info.FirstProperty,
        PropertyOrder.Second => _info.SecondProperty,
        PropertyOrder.Third => _info.ThirdProperty,
        PropertyOrder.Fourth => _info.FourthProperty,
        _ => -1,
    };

    public void SetWeaponProperty(PropertyOrder order, int value)
    {
        FillSlot(order, value);
        SaveInfo();
    }

    /// <summary>The slots for the weapon being upgraded; for any other, a 0 for each of its properties.</summary>
    public List<int> GetMaxPropertyIDs(int weaponId) => IsUpgradeWeapon(weaponId)
        ? [.. list.Select(GetWeaponProperty)]
        : [.. new int[RequireWeapon(weaponId)?.properties.Count ?? 0]];

    /// <summary>Always 0: properties have no grades.</summary>
    public int FindMaxGrade(int baseProperId) => 0;

    public void SetWeaponState(WeaponState weaponState) => Change(info => info.CSWeaponState = weaponState);

    /// <summary>Moves on to upgrading the weapon at that position.</summary>
    public void SetCurUpgradeWeapon(int orderId)
    {
        if (IsUpgradeWeapon(GetWeaponByOrderId(orderId)))
            return;

        InitWeaponProperData(orderId);
        _info.UpgradeOrderId = orderId;
        SetWeaponState(WeaponState.Inactive);
    }

    /// <summary>Fills the slots from the weapon at that position, without a write. A slot it lacks becomes 0.</summary>
    public void InitWeaponProperData(int orderId)
    {
        List<WeaponDefine> upgradeList = GetWeaponList();
        if (upgradeList.Count == 0)
            Log.Error(PropertyError);
        if (upgradeList.ElementAtOrDefault(orderId - 1) is not { } weapon)
            return;

        if (weapon.properties.Count != list.Length)
            Log.Error(PropertyError);
        foreach (PropertyOrder slot in list)
            FillSlot(slot, weapon.properties.ElementAtOrDefault((int)slot));
    }

    private void FillSlot(PropertyOrder order, int propertyId)
    {
        switch (order)
        {
            case PropertyOrder.First:
                _info.FirstProperty = propertyId;
                break;
            case PropertyOrder.Second:
                _info.SecondProperty = propertyId;
                break;
            case PropertyOrder.Third:
                _info.ThirdProperty = propertyId;
                break;
            case PropertyOrder.Fourth:
                _info.FourthProperty = propertyId;
                break;
        }
    }
}
