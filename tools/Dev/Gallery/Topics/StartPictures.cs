using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>The screens that come before the lobby, and those of the ad stand-in.</summary>
public sealed class StartPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        new("screens/splash", game => { FieldPictures.Show(Field.Forest).Owner.Angles = new(-8,0,0); Show(game, "UnPack/LoadingPanel_EN", s => s.GetInTree<Button>(true)!.Owner.Active = true); }),
        new("screens/loading", game =>
            Show(game, "UnPack/LoadingRoot", root => root.Require<ClipPlayer>().Play("LoadingFadeIn"))),
        new("screens/error", game => Show(game, "UnPack/RoomIsFullRoot")),
        new("screens/ad-card", game => Show(game, "StandIn/AdCard", card => card.Require<AdCardView>().Play(3))),
        new("screens/ad-banner", game =>
        {
            FieldPictures.Show(Field.Forest);
            Show(game, "StandIn/Banner");
        }),
    ];

    private static void Show(HeadlessGame game, string path, Action<SceneObject>? start = null)
    {
        SceneObject screen = Assets.Require<SceneObject>(path).Instantiate();
        start?.Invoke(screen);
        game.RunSeconds(0.7f);
    }
}
