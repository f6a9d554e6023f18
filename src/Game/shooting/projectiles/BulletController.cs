/*
 * Shows and hides a bullet's visuals from the shot record that OnFire keeps. OnDone ends the wake
 * and then goes through OnMiss, which hides the bullet and places the weapon's hit effect from
 * that same record. OnReuse drops the record and puts every effect out.
 */
using Korvel;

namespace nimbrel;

/// <summary>
/// The rifle bullet that is seen in flight, with its wake, and the effects that some weapons have instead.
/// </summary>
public sealed class BulletController : Component
{
    private const float ShowDelay = 0.01f;

    public SceneObject commonFlyingEffect = null!;
    public SceneObject commonConeEffect = null!;
    public SceneObject bulletModel = null!;

    // Each of these is named after its weapon's id.
    public List<SceneObject> specTailingEffects = [];
    public List<SceneObject> specHitEffects = [];

    private ShootData? currShootData;

    public void OnFire(ShootData data)
    {
        // Kept before the early return, because OnMiss needs the record even for a weapon whose
        // bullet is not shown in flight.
        currShootData = data;
        if (!WeaponHandling.Of(data.weaponType).ShowsBulletInFlight)
            return;

        if (data.getHited
            && !Korvel.Utils.CheckDistance(data.firePos, data.fireDestPos, GlobalConstans.CloseShootRange))
        {
            // A weapon's own wake replaces the common effects; they show only when the list has
            // none for its id.
            SceneObject? own = EffectOf(specTailingEffects, data);
            own?.Active = true;
            ShowCommonEffects(own is null);
        }

        Tweens.Delay(ShowDelay, () => Owner.Active = true).BoundTo(this);
    }

    public void OnMiss()
    {
        commonFlyingEffect.Active = Owner.Active = false;
        ShowSpecHitEffect(currShootData);
    }

    public void OnDone()
    {
        ShowCommonEffects(false);
        EffectOf(specTailingEffects, currShootData)?.Active = false;
        // Needs the record still in place, as the hit effect is chosen and positioned from it.
        OnMiss();
    }

    public void OnReuse()
    {
        (currShootData, Owner.Active) = (null, false);
        ShowCommonEffects(false);
        HideSpecEffects();
    }

    /// <summary>Lets go of the last shot, whose battle is over.</summary>
    public void ForgetShot() => currShootData = null;

    public void ShowSpecHitEffect(ShootData? data)
    {
        if (data is null || EffectOf(specHitEffects, data) is not { } effect)
            return;
        // Detached first, so that hiding the bullet does not hide the effect and the position and
        // scale set next are the world's.
        effect.SetParent(null);
        (effect.Position, effect.LocalScale, effect.Active) = (data.fireDestPos, Vector3.One, true);
    }

    public void HideSpecEffects()
    {
        foreach (SceneObject effect in specTailingEffects.Concat(specHitEffects))
            effect.Active = false;
    }

    protected override void OnCreate() => ShowCommonEffects(false);

    /// <summary>
    /// Matches by name: weapon id 12 finds the effect named "12". Without a shot there is no id to
    /// match, so the result is null.
    /// </summary>
    private static SceneObject? EffectOf(List<SceneObject> effects, ShootData? shot) =>
        effects.Find(effect => effect.Name == shot?.weaponId.ToString());

    private void ShowCommonEffects(bool shown) => commonFlyingEffect.Active = commonConeEffect.Active = shown;
}
