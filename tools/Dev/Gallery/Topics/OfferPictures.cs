/*
 * Builds pictures of offer and gift panels by driving a headless game. The three helpers each run
 * the game to login, switch off the splash view's owner, instantiate a panel from its template
 * path and hand it to a callback, then let game time run so that the picture shows the panel after
 * that long. The player's money and stock are set before the panel is instantiated, so whatever it
 * reads while opening is already there.
 */
using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The offers after a won level: the weapons that it unlocks, to buy, for videos or to go on past.</summary>
public sealed class OfferPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        Of("unlock-offer", 1.5f, [31, 34, 33], _ => { }),
        Of("unlock-offer-videos", 2, [31, 34, 33], offer => offer.scrollView3D!.MoveRight()),
        Of("unlock-offer-one", 1.5f, [39], _ => { }),
        Flat("unlock-offer-flat", panel =>
        {
            panel.OnShow(DataManager.Tables.GetWeaponByid(31)!, "Saltmarsh");
            panel.PopupAni(false);
        }),
        Flat("unlock-offer-list", panel =>
        {
            panel.BatchActive([31, 34, 33]);
            panel.PopupAni(true);
        }),
        Gift("gift-weapon", gift => gift.OnGiveWeapon(16, isFree: true)),
        Gift("gift-gold", gift =>
        {
            // The flag is cleared before the call, so the panel is already in its currency state
            // when OnGiveCurrency runs.
            gift.isWeapon = false;
            gift.OnGiveCurrency();
        }),
        new("screens/buy-suggestion", game =>
        {
            // These are the steps of Flat written out, because the panel is of another type and
            // weapon 33 has to be in stock before it opens.
            game.World.IsWatched = true;
            game.RunToLogin();
            Scenes.FindFirst<SplashView>()!.Owner.Active = false;
            Player.instance.SetDollars(2480, "pictures");
            Player.instance.SetWeaponInStock(33);
            Core.ResLoader.Instantiate(SuggestToBuyInfo.TemplatePath).Require<SuggestToBuyInfo>().ExhibitionPurchasable();
            game.RunSeconds(0.5f);
        }),
    ];

    private static Picture Gift(string name, Action<GivingWeaponsPanel> open) => new($"screens/{name}", game =>
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Scenes.FindFirst<SplashView>()!.Owner.Active = false;
        open(Core.ResLoader.Instantiate(GivingWeaponsPanel.TemplatePath).Require<GivingWeaponsPanel>());
        game.RunSeconds(1);
    });

    private static Picture Flat(string name, Action<UnlockPanel> open) => new($"screens/{name}", game =>
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Scenes.FindFirst<SplashView>()!.Owner.Active = false;
        Player.instance.SetDollars(2480, "pictures");
        open(Core.ResLoader.Instantiate(UnlockPanel.TemplatePath).GetInTree<UnlockPanel>()!);
        game.RunSeconds(1.2f);
    });

    /// <summary>
    /// The callback runs 0.2 seconds after the pop-up starts, so it acts on a panel that has
    /// already had some frames. The picture then comes after the given seconds more: 2.2 in all for
    /// the videos one.
    /// </summary>
    private static Picture Of(string name, float seconds, List<int> weapons, Action<UnlockPanel3D> then) =>
        new($"screens/{name}", game =>
        {
            game.World.IsWatched = true;
            game.RunToLogin();
            Scenes.FindFirst<SplashView>()!.Owner.Active = false;
            Player.instance.SetDollars(2480, "pictures");
            Player.instance.SetRewardAdViews(3);
            var offer = Core.ResLoader.Instantiate(UnlockPanel3D.TemplatePath).Require<UnlockPanel3D>();
            offer.BatchActive(weapons);
            offer.PopupAni();
            game.RunSeconds(0.2f);
            then(offer);
            game.RunSeconds(seconds);
        });
}
