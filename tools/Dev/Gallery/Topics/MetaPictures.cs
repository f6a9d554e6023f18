using Harrowmere.Content;
using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The weapon screens, the rewards after a level and the video offers, over the title's field.</summary>
public sealed class MetaPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        Of("upgrade", 1.5f, () => Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath)),
    ];

    private static Picture Of(string name, float seconds, Action open) => new($"screens/{name}", game =>
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Scenes.FindFirst<SplashView>()!.Owner.Active = false;
        Player player = Player.instance;
        player.SetDollars(2480, "pictures");
        foreach (int weapon in (int[])[1, 11, 14, 7, 23, 27])
            player.SetWeaponOwn(weapon);
        player.SetWeaponInUse(11);
        player.SetWeaponInfo(11, 1101, 2);
        player.SetWeaponInfo(11, 1102, 2);
        player.SetWeaponInfo(11, 1103, 2);
        Core.Proxy.maxlevel = 12;
        open();
        game.RunSeconds(seconds);
    });

    private static T Open<T>(string path) where T : Component =>
        Assets.Require<SceneObject>(path).Instantiate().Require<T>();
}
