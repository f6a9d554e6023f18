/*
 * Runs the UI kit in a headless game and checks what ends up on screen: rectangles, sprites, hit
 * tests and sounds. The tests of popups and buttons build a page with Show, which returns only
 * after the entry motion has had time to end, so positions read afterwards are at rest. The
 * loading test instantiates its own view and drives it with the clock stopped.
 */
using Harrowmere.Content;
using Harrowmere.Dev;
using QV.Sound;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Tests;

public sealed class UiKitTests
{
    [Fact]
    public void APopupHoldsItsChildrenAndSharesARowBetweenWideOnes() => Sandbox.Run(game =>
    {
        SceneObject window = Show(game, () => Popup(
            Ribbon("TITLE"),
            Card(Paragraph(string.Join(' ', Enumerable.Repeat("many words", 30)))),
            Row(Primary(new string('W', 14)).Wide(), Icon("coin"), Secondary("NO").Wide()),
            CloseButton())).Child("Window");

        // Y grows upward here, so a row whose top lies under the card's bottom edge stands below
        // it.
        Rect panel = window.UiRect.ScreenArea;
        Rect card = window.Child("Card").UiRect.ScreenArea;
        Rect[] row = [.. window.Child("Row").Children.Select(child => child.UiRect.ScreenArea)];
        Assert.True(card.Height > 200, "The paragraph wraps and its card grows.");
        Assert.True(panel.Contains(card.Max) && panel.Contains(row[0].Min) && row[0].Max.Y < card.Min.Y);
        // Entries 0 and 2 are the wide buttons and entry 1 is the icon; together they span exactly
        // the card's width.
        Assert.Equal((card.Min.X, card.Max.X, row[0].Width), (row[0].Min.X, row[2].Max.X, row[2].Width));
        Assert.True(window.Child("Row/Button/Face/Text").UiRect.Width < row[0].Width, "A long caption shrinks.");
    });

    [Fact]
    public void AButtonComesBackToTheSpriteThatTheGameGaveIt() => Sandbox.Run(game =>
    {
        Show(game, () => Page(Primary("GO"))).As(out Button button).Child("Button").As(out Image plate);
        UiRect face = button.Owner.Child("Face").UiRect;
        Vector2 rest = face.AnchoredPosition;

        button.Interactable = false;
        // The sprite is assigned while the button is off: the next frame paints grey over it, yet
        // green must return once the button is on again.
        plate.Sprite = Art.Get("buttons/large-green");
        game.RunFrames();
        Assert.Equal("large-grey", plate.Sprite.Name);

        button.Interactable = true;
        button.OnPointerDown(default);
        game.RunFrames();
        Assert.Equal(("large-green-down", rest.Y - 6), (plate.Sprite.Name, face.AnchoredPosition.Y));

        // A copy made in the middle of a press is not pressed itself.
        SceneObject copy = button.Owner.Instantiate(button.Owner.Parent);
        game.RunFrames();
        Assert.Equal("large-green", copy.Require<Image>().Sprite!.Name);
        Assert.Equal(rest, copy.Child("Face").UiRect.AnchoredPosition);
    });

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "SE_TITLE", false)]
    [InlineData(false, null, false)]
    public void AButtonClicksUnlessItIsOffOrItsHandlerPlaysASound(bool usable, string? ownSound, bool clicks) =>
        Sandbox.Run(game =>
        {
            game.RunToLogin();
            Show(game, () => Page(Primary("GO"))).As(out Button button);
            button.Interactable = usable;
            if (ownSound is not null)
                button.Clicked += () => SoundManager.Instance.Play(ownSound);

            game.Tap(button.UiRect.ScreenCentre);

            // A handler that plays its own sound silences the default one, so the second case
            // expects no UI_BUTTON although the button works.
            Assert.Equal(clicks, SoundManager.Instance.IsPlaying("UI_BUTTON", MuteType.SoundEff));
        });

    [Fact]
    public void TheLoadingScreenCoversTheGameOnlyBetweenInAndOut() => Sandbox.Run(game =>
    {
        LoadingView view = Assets.Require<SceneObject>(SplashView.LoadingRootPath).Instantiate().Require<LoadingView>();
        // The fades must finish although scaled time stands still.
        Clock.Scale = 0;

        // A replay on the same field sends "out" alone.
        (string, float, bool)[] steps =
            [("out", 0.02f, false), ("in", 10, true), ("out", 0.5f, false), ("in", 0.3f, true)];
        // The steps share one view, so each starts from the state that the step before it left.
        foreach ((string type, float seconds, bool covers) in steps)
        {
            view.showLoadingView(mute: true, type);
            game.RunSeconds(seconds);
            // Without a hit at the screen's centre, taps reach the game again.
            Assert.Equal(covers, UiHits.First(Screen.Size / 2) is not null);
            Assert.Equal(covers ? 1 : 0, view.Owner.Child("Sheet").Require<UiGroup>().Alpha);
        }
    });

    private static SceneObject Show(HeadlessGame game, Func<SceneObject> recipe)
    {
        SceneObject page = Recipes.Build(() => recipe().OnCanvas(10)).Instantiate();
        // Twice the entry time leaves a margin, so callers never measure a page in motion.
        game.RunSeconds(2 * Motions.EnterSeconds);
        return page;
    }
}
