using System.Diagnostics.CodeAnalysis;
using nimbrel;
using static Korvel.GlobalConstans;

/// <summary>The player during one battle: weapon, shots, limit, score, clip and hit points.</summary>
public sealed partial class PlayerInfo
{
    /// <summary>The shot limit, or the clip, that never runs out.</summary>
    public const int Unlimited = int.MaxValue;

    private const int FullHp = 100;

    /// <summary>The shots of the pistol item, by the item's shot count.</summary>
    public readonly Dictionary<int, ShootData> curShootDataDict = [];

    public readonly Statistic roundRecorder = new();
    public List<int>? levelItemIDList;
    public int arm_id;
    public int bow_id;
    public int crosshair_id;
    public int arrow_id;
    public int maxRoundIndex;
    public int choosenFieldID;

    /// <summary>The shot limit.</summary>
    public int initedArrowCnt;

    /// <summary>The time limit, in seconds.</summary>
    public int initedSecord;

    public Hand curHand;
    public GameMode mode;
    public GameType gameType;
    public int curRound;
    public int combo;

    /// <summary>The target that carries a key, or -1.</summary>
    public int keyTargetId = -1;

    public bool dropKey;
    public int MaxHp = FullHp;
    public int curHp = FullHp;

    /// <summary>The shots fired with the weapon that an item lent.</summary>
    public int useItemCurShootCount;

    public int headShot;
    public int kill;
    public bool isInfiniteCartridge;
    public int bulletsInClip;
    public int currClipCapcity;
    public Global.Enum_ConstraintType ConstraintType;
    public float ArrowSpeedFactor;

    private WeaponDefine _weapon;

    private PlayerInfo(WeaponDefine weapon)
    {
        _weapon = weapon;
        Handling = WeaponHandling.Of(weaponType);
    }

    /// <summary>The weapon that an item lends, in front of the weapon in hand.</summary>
    public Constants.TemporaryWeaponType tempWeaponType
    {
        get;
        set
        {
            field = value;
            Handling = WeaponHandling.Of(weaponType, value);
        }
    }

    /// <summary>How the weapon in hand, or the one lent in front of it, is handled. Chosen when either changes.</summary>
    public WeaponHandling Handling { get; private set; }

    /// <summary>The shots used. A change is announced to the panels.</summary>
    public int curArrow
    {
        get;
        set => SetAndAnnounce(ref field, value, UIMessageContent.UpdateBattleButtle);
    }

    /// <summary>A change is announced to the panels.</summary>
    public int curScore
    {
        get;
        set => SetAndAnnounce(ref field, value, UIMessageContent.UpdateBattleScore);
    }

    /// <summary>The part of <see cref="curScore"/> that the bullets left over brought at the end, with no shot.</summary>
    public int leftoverScore;

    /// <summary>The last shot; setting it records one more.</summary>
    [DisallowNull]
    public ShootData? curShoot
    {
        get => roundRecorder.getCurRound();
        set => roundRecorder.addRound(value);
    }

    public WeaponDefine weapon
    {
        get => _weapon;
        set
        {
            _weapon = value;
            Handling = WeaponHandling.Of(weaponType, tempWeaponType);
            OnWeaponChanged();
        }
    }

    public Global.WeaponType weaponType => (Global.WeaponType)weapon.weaponType;

    public bool isDie => curHp <= 0;

    public float DrawBowSpeed => 1.6f;

    public float ArrowSpeed => ArrowSpeedFactor;

    public float WindPowerRate => 1;

    public void CostBullet()
    {
        curArrow++;
        bulletsInClip--;
    }

    /// <summary>Fills the clip as far as the shots left allow. A change to a shotgun leaves it as it is.</summary>
    public void OnWeaponChanged()
    {
        if (Handling.RefillsBetweenWaves)
            return;

        FillClip(ConstraintType == Global.Enum_ConstraintType.Time ? Unlimited : initedArrowCnt - curArrow);
    }

    public void ResetBulletsClip() => bulletsInClip = currClipCapcity;

    /// <summary>Gives the clip a new capacity and fills it.</summary>
    public void ModifyBulletsClip(int number) => bulletsInClip = currClipCapcity = number;

    public void AddBulletsClip(float percent) => ModifyBulletsClip(currClipCapcity + Share(currClipCapcity, percent));

    /// <summary>Heals; an amount of 0 or less does nothing.</summary>
    public void AddHpValue(int number)
    {
        if (number > 0)
            curHp = (int)Math.Clamp((long)curHp + number, 0, MaxHp);
    }

    /// <summary>
    /// Heals by a percentage of <see cref="MaxHp" /> and returns that amount, whether it fitted or not.
    /// </summary>
    public int AddHpPercent(float rate)
    {
        int number = Share(MaxHp, rate);
        AddHpValue(number);
        return number;
    }

    /// <summary>The last hit of the last shot.</summary>
    public ShootResult? getFinalShoot() => curShoot?.getFinalHitTarget();

    /// <summary>Has no effect: equipment does not change the battle player.</summary>
    public void SimulateEquip()
    {
    }

    // Divided last, so that a share that is a whole number is not rounded up to the next.
    private static int Share(int whole, float percent) => (int)MathF.Ceiling(whole * percent / 100);

    private static void SetAndAnnounce(ref int stored, int value, UIMessageContent message)
    {
        if (stored == value)
            return;

        stored = value;
        BattleDataSource.Announce(message);
    }

    private void FillClip(int shotsLeft) =>
        bulletsInClip = currClipCapcity > 0 ? Math.Min(currClipCapcity, shotsLeft) : Unlimited;
}
