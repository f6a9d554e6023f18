using Google.Protobuf.Collections;
using nimbrel.data;

namespace nimbrel;

/// <summary>
/// The player's lasting progress, kept in "player.bin". Every change rewrites the file at once, unless its summary
/// says otherwise; a change made through a live collection goes with the next write. Main thread only.
/// </summary>
public sealed partial class Player
{
    public const int StartingRifle = 1;
    public const int StartingShotgun = 23;

    private const string FileName = "player.bin";
    private const int StartingStamina = 5;

    private static Player? _instance;

    private readonly string _persistFile;
    private data.PlayerInfo _info = new();

    /// <summary>Loads the save, or starts one. The tables must have been loaded.</summary>
    public Player(string persistFile)
    {
        _persistFile = persistFile;
        LoadInfo();
    }

    public static Player instance => _instance ??= new Player(Path.Combine(DeviceInfo.PersistRootPath, FileName));

    public bool IsFirstLogin => _info.FirstLogin;

    /// <summary>The live list of the levels whose guide has been shown.</summary>
    public RepeatedField<int> guideLVs => _info.GuideLVs;

    public Guide GetGuideState => _info.Guide;

    private static TableData Tables => DataManager.Tables;

    /// <summary>
    /// A save that cannot be loaded is set aside, and the player goes on from its last good generation, or starts
    /// anew.
    /// </summary>
    public void LoadInfo()
    {
        data.PlayerInfo? saved = ReadSave();
        _info = saved ?? NewPlayerInfo();

        int knownWeapons = weapons.Count;
        foreach (WeaponDefine weapon in CommonWeapons)
            weapons.TryAdd(weapon.id, WeaponState.Inactive);

        if (saved is null || weapons.Count > knownWeapons)
            SaveInfo();
    }

    /// <summary>A write that fails is logged; the old file stays whole and the next write makes up for it.</summary>
    public void SaveInfo()
    {
        try
        {
            _info.Save(_persistFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(_persistFile)} was not written: {error.Message}");
        }
    }

    /// <summary>Empties the save, without giving what a new player gets.</summary>
    public void ClearInfo()
    {
        _info = new data.PlayerInfo();
        SaveInfo();
    }

    /// <summary>Clears <see cref="IsFirstLogin" /> without a write.</summary>
    public void OnFirstLogin() => _info.FirstLogin = false;

    public void SetGuideInfo(int lv) => Change(info => info.GuideLVs.Add(lv));

    public void SetGuideState(Guide guide) => Change(info => info.Guide = guide);

    private static data.PlayerInfo NewPlayerInfo() => new()
    {
        WeaponsInUse =
        {
            [(int)Global.WeaponType.Riflt] = StartingRifle,
            [(int)Global.WeaponType.Shotgun] = StartingShotgun,
        },
        Weapons = { [StartingRifle] = WeaponState.Own, [StartingShotgun] = WeaponState.Own },
        Hp = StartingStamina,
        ShotgunRangeRatio = 1,
        FirstLogin = true,
    };

    /// <summary>The save, or its last good generation where it is damaged; null when neither can be read.</summary>
    private data.PlayerInfo? ReadSave() => AtomicFile.ReadKept(_persistFile, PlayerInfoExtension.Unseal);

    private void Change(Action<data.PlayerInfo> change)
    {
        change(_info);
        SaveInfo();
    }
}
