namespace nimbrel;

/// <summary>Mates and the fragments of their equipment.</summary>
public sealed partial class Player
{
    public int CurMateSelect => _info.CurMateSelect;

    public void SetCurMateSelect(int mateId) => Change(info => info.CurMateSelect = mateId);

    public data.MateState MateState(int mateId) => _info.MateStates.GetValueOrDefault(mateId);

    public void SetMateState(int mateId, data.MateState mateState) =>
        Change(info => info.MateStates[mateId] = mateState);

    public int GetEquipmentFragments(int equipmentId) => _info.FragmentCollected.GetValueOrDefault(equipmentId);

    /// <summary>The fragments that the player has not yet seen in the mate screen.</summary>
    public int GetTempEquipmentFragments(int equipmentId) => _info.TempFragments.GetValueOrDefault(equipmentId);

    public void AddEquipmentFragments(int equipmentId, int addCount)
    {
        if (Tables.GetMateEquipmentByID(equipmentId)?.maxFragmentCount is not int max)
        {
            Log.Error($"GetMateEquipmentByID failed, ID: {equipmentId}");
            return;
        }

        _info.FragmentCollected[equipmentId] = Math.Clamp(GetEquipmentFragments(equipmentId) + addCount, 0, max);
        _info.TempFragments[equipmentId] = Math.Clamp(GetTempEquipmentFragments(equipmentId) + addCount, 0, max);
        SaveInfo();
    }

    public void ReleaseTempFragments(int equipmentId)
    {
        if (_info.TempFragments.Remove(equipmentId))
            SaveInfo();
    }

    /// <summary>The id of the mate that wears this equipment if all of its pieces are complete, else -1.</summary>
    public int CollectAllEquipment(int equipmentId)
    {
        GameMateDefine? mate = Tables.GameMate.Find(row => row.equipments.Contains(equipmentId));
        return mate is not null && HasAllEquipment(mate) ? mate.ID : -1;
    }

    /// <summary>Whether every piece of the mate's equipment is complete; true for a mate that has none.</summary>
    public bool HasAllEquipment(GameMateDefine mate) => mate.equipments.TrueForAll(piece =>
        Tables.GetMateEquipmentByID(piece) is { } row && GetEquipmentFragments(piece) >= row.maxFragmentCount);
}
