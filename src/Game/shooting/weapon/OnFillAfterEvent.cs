/*
 * Asks Core.Sound for one fixed sound per method and keeps no state, so the order and timing rest
 * wholly with the caller.
 */
using Korvel;
using QVCore;

/// <summary>The sounds that the reloading clips call for.</summary>
public sealed class OnFillAfterEvent : Component
{
    public void PlayFillSound() => Core.Sound.Play(GlobalConstans.wep_insert_bul);

    public void PlayGunOpenSound() => Core.Sound.Play(GlobalConstans.gun_shotgun_open);

    public void PlayGunCloseSound() => Core.Sound.Play(GlobalConstans.gun_shotgun_close);

    public void PlayReloadSound() => Core.Sound.Play(GlobalConstans.clip_sidefront);
}
