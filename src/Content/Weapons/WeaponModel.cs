namespace Harrowmere.Content;

/// <summary>
/// One weapon: its parts, how it is held and how it moves. It is drawn in metres, pointing along +z, with the origin
/// on the bore above the trigger.
/// </summary>
internal abstract class WeaponModel
{
    protected static readonly Vector3 Home = Vector3.Zero;

    public static IReadOnlyList<WeaponModel> All { get; } =
    [
        new HuntingRifle(), new MarksmanRifle(), new Crossbow(), new Shotgun(), new MachineGun(), new Pistol(),
        new Grenade(), .. ShopWeapons.All, .. CombatGuns.All,
    ];

    public virtual string Path => $"Prefabs/Weapons/{GetType().Name}";

    public abstract string ShotSound { get; }

    public virtual Stance Rest => new(0.165f, -0.335f, 0.98f, -11.5f, -18.5f);
    public virtual Stance Aimed =>
        Eyepiece is { } glass ? ScopeGlass.AtEye(glass) : new(0.085f, -0.2f, 0.7f, -5, -4.5f);
    public virtual Stance Loading => new(0.1f, -0.25f, 0.85f, -20, -20, 16);

    /// <summary>How far a shot throws it from the aim.</summary>
    public virtual Stance Kick => new(0.004f, 0.012f, -0.07f, -5, 0.6f, -2);

    /// <summary>Whether it is back in the aim after being worked, rather than at rest.</summary>
    public virtual bool StaysUp => false;

    /// <summary>The most times that a refill shows its loading motion.</summary>
    public virtual int MostLoads => 1;

    /// <summary>The centre of the glass, on a weapon whose scope shows a picture.</summary>
    public virtual Vector3? Eyepiece => null;

    /// <summary>Where the flash appears, on a weapon that has one.</summary>
    public virtual Vector3? Muzzle => null;

    /// <summary>The template of what it throws out after a shot, if anything.</summary>
    public virtual string? Casing => null;

    /// <summary>What the mechanism and the left hand turn about.</summary>
    public virtual Vector3 Hinge => Vector3.Zero;

    public abstract void Body(MeshBuilder mesh);

    public virtual void Mechanism(MeshBuilder mesh)
    {
    }

    public virtual void Feed(MeshBuilder mesh)
    {
    }

    public virtual void LeftHand(MeshBuilder mesh) => mesh.SupportingHand(new Vector3(0, 0, 0.22f));

    public virtual void RightHand(MeshBuilder mesh) => mesh.GrippingHand(new Vector3(0, -0.075f, -0.14f), rake: 42);

    /// <summary>Sets its handling, and adds whatever else its template needs.</summary>
    public virtual void Fit(ArmController arm)
    {
    }

    public virtual Clip Fire() => Recoil(0.4f);

    /// <summary>Makes it ready for the next shot of the same clip.</summary>
    public virtual Clip Cycle() => new Clip("Reload", 0.1f).Hold((0, Aimed));

    /// <summary>The start of a refill.</summary>
    public virtual Clip Open() => new Clip("Open", 0.25f).Hold((0, Loading));

    /// <summary>Puts in one round, or one magazine.</summary>
    public virtual Clip Load() => new Clip("Load", 0.1f, ClipWrap.Loop).Hold((0, Loading));

    public virtual Clip Close() => new Clip("Close", 0.3f).Hold((0, Loading), (0.3f, Rest));

    protected Clip Recoil(float seconds) => new Clip("Fire", seconds).Hold(
        (0, Aimed), (0.035f, Aimed + Kick, Ease.OutQuad), (seconds * 0.7f, Aimed + Kick * -0.08f), (seconds, Aimed));

    /// <summary>A loading motion in which the weapon gives as the round goes home, at a share of the time.</summary>
    protected Clip Push(float seconds, float homeAt) => new Clip("Load", seconds, ClipWrap.Loop)
        .Hold(
            (seconds * (homeAt - 0.1f), Loading),
            (seconds * homeAt, Loading + new Stance(0, -0.006f, 0.008f, 1.2f)),
            (seconds, Loading))
        .Event<OnFillAfterEvent>(seconds * homeAt, sounds => sounds.PlayFillSound());

    /// <summary>The magazine drops out of sight, and the left hand, from where it reaches it, brings another.</summary>
    protected Clip ChangeMagazine(Vector3 reach)
    {
        var away = new Vector3(-0.04f, -0.36f, -0.08f);
        return Push(0.9f, homeAt: 0.75f)
            .Move(WeaponBones.Feed, (0.12f, Home), (0.36f, away, Ease.InQuad), (0.42f, away), (0.67f, Home))
            .Move(WeaponBones.LeftHand,
                (0, Home), (0.12f, reach), (0.36f, reach + away, Ease.InQuad), (0.42f, reach + away), (0.67f, reach),
                (0.9f, Home));
    }
}
