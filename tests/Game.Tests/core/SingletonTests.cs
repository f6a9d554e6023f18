/*
 * Pins down how four singleton bases differ, through an otherwise bare nested class for each: what
 * becomes of a duplicate, what a scene load leaves alive, and whether asking again after
 * destruction makes a new instance. Instances are static, so each test runs in its own sandbox.
 */
namespace Harrowmere.Tests;

public class SingletonTests
{
    [Fact]
    public void AFoundOrMadeComponentRejectsItsDuplicatesObject() => Sandbox.Run(_ =>
    {
        Assert.Null(Found.Instance_noneCreate);
        Found first = Found.Instance;
        Found second = new SceneObject().Add<Found>();
        // The duplicate is turned away before its OnAwake runs, so its count stays 0.
        Assert.Equal(("_Found", 1, 0), (first.Owner.Name, first.Awakenings, second.Awakenings));
        Assert.False(second.Owner.Exists());
        Assert.Same(first, Found.Instance);

        first.Owner.DestroyNow();
        Assert.True(Found.Instance.Exists());
    });

    [Fact]
    public void ARejectedDuplicateLeavesTheRegisteredInstance() => Sandbox.Run(_ =>
    {
        FirstWins first = new SceneObject().Add<FirstWins>();
        FirstWins second = new SceneObject().Add<FirstWins>();
        // Here only the duplicate component goes and its object stays, unlike Found, where the
        // whole object is destroyed.
        Assert.Equal((false, true), (second.Exists(), second.Owner.Exists()));
        Assert.Same(first, FirstWins.Instance);

        first.DestroyNow();
        Assert.Null(FirstWins.Instance);
    });

    [Fact]
    public void OnlyThePersistentOneSurvivesASceneLoad() => Sandbox.Run(game =>
    {
        (Lasting lasting, Passing passing) = (Lasting.instance, Passing.instance);
        // The instance is registered before OnCreate runs, so code there may already use it.
        Assert.Same(lasting, lasting.SeenAtCreation);
        game.World.Catalog.AddScene("Empty", () => []);
        Scenes.Load("Empty");
        // The old scene's objects may outlive the Load call, so the test waits for the passing one
        // to go before asking for its successor.
        game.RunUntil(() => !passing.Exists());
        Assert.Same(lasting, Lasting.instance);
        Assert.True(Passing.instance.Exists());

        lasting.Owner.DestroyNow();
        Assert.True(Lasting.instance.Exists());
    });

    private sealed class Found : KestroSingleton<Found>
    {
        public int Awakenings;

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class FirstWins : Korvel.SingleClass<FirstWins>;

    private sealed class Passing : nimbrel.Singleton<Passing>;

    private sealed class Lasting : nimbrel.PersistentSingleton<Lasting>
    {
        public Lasting? SeenAtCreation;

        protected override void OnCreate() => SeenAtCreation = instance;
    }
}
