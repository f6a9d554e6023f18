using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>The least that the ad stand-in needs of a catalog that lacks the drawn card and banner.</summary>
internal static class BareAdTemplates
{
    public static void AddTo(Catalog catalog)
    {
        if (catalog.Find("StandIn/AdCard") is not null)
            return;
        catalog.Add("StandIn/Banner", () => new SceneObject());
        catalog.Add("StandIn/AdCard", () =>
        {
            var card = new SceneObject();
            card.Add(new AdCardView
            {
                secondsLeft = new SceneObject("Seconds", card).Add<Label>(),
                progress = new SceneObject("Progress", card).Add<Image>(),
            });
            return card;
        });
    }
}
