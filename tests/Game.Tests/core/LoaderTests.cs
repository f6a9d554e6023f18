/*
 * Drives the resource loaders and the object pool inside a sandbox whose catalog and bundles each
 * test fills for itself. Loads answer through callbacks in later frames, so the tests run frames
 * before they look at the result; only a cached load may answer within the call.
 */
using QV.Loader;
using static QV.Loader.ResCacheMode;

namespace Harrowmere.Tests;

public class LoaderTests
{
    private static ResLoaderMgr Loader => ResLoaderMgr.Instance;

    [Theory]
    [InlineData(Prefab | Cache, true)]
    [InlineData(Prefab | AssetBundle | Cache, true)]
    [InlineData(Prefab, false)]
    [InlineData(No_Cache | Cache, false)]
    public void ASecondLoadAnswersAtOnceOnlyWhenTheModeFillsAndReadsTheCache(ResCacheMode mode, bool isCached) =>
        Sandbox.Run(game =>
        {
            game.World.Catalog.Add("Test/Lamp", () => new SceneObject());
            int answers = 0;
            Loader.LoadAsync("Test/Lamp", null, mode, null, (_, _, _) => answers++);
            Assert.Equal(0, answers);
            game.RunUntil(() => answers == 1);

            // No frame runs between this call and the check, so only an answer given inside the
            // call can raise the count to 2.
            Loader.LoadAsync("Test/Lamp", null, mode, null, (_, _, _) => answers++);
            Assert.Equal(isCached ? 2 : 1, answers);
        });

    [Fact]
    public void OnlyAMissingBundleIsReportedToTheCaller() => Sandbox.Run(game =>
    {
        // This bundle exists but holds nothing, unlike "Gone", which is never written. An asset
        // missing from a bundle that is there, or from the resources, is logged and the callback
        // stays silent; a missing bundle calls back with null, hence "Gone:" with nothing after
        // the colon.
        Bundle.Write(ResLoaderMgr.getBasePath("Empty"), []);
        List<string> reported = [];
        foreach (var (name, mode) in new[] { ("Res", Prefab), ("Empty", AssetBundle), ("Gone", AssetBundle) })
            Loader.LoadAsync(name, "x", mode, null, (loaded, file, _) => reported.Add($"{file}:{loaded}"));
        game.RunFrames(5);

        Assert.Equal(["Gone:"], reported);
        Assert.Equal(
            ["ab(Empty,x) load result is null", "res(Res,x) load result is null"],
            game.TakeFailures().Select(failure => failure.Message).Order());
    });

    [Fact]
    public void ABowArrivesFromItsBundlesNamedSkinnedAndOnItsParentsLayer() => Sandbox.Run(game =>
    {
        var skin = new CameraTexture(2, 2);
        game.World.Catalog.Add("Test/yew", () => new SceneObject().Add<MeshView>().Owner);
        game.World.Catalog.Add("Test/oiled", () => skin);
        Bundle.Write(ResLoaderMgr.getBasePath("Prefabs/Bow/yew"), ["Test/yew"]);
        Bundle.Write(ResLoaderMgr.getBasePath("Prefabs/Bow/oiled"), ["Test/oiled"]);
        // The layer differs from that of a new object, so the bow can only have it from its
        // parent.
        var hand = new SceneObject { Layer = 9 };
        var loader = new BowLoader();
        loader.init("yew", "oiled", EquipType.Bow);

        SceneObject? bow = null;
        loader.loadAsync(hand, loaded => bow = loaded);
        game.RunUntil(() => bow is not null);

        Assert.Equal(("yew", hand, 9), (bow!.Name, bow.Parent, bow.Layer));
        Assert.Same(skin, bow.Require<MeshView>().Material.Texture);
    });

    [Fact]
    public void ABundlesSceneIsAddedAndItsShadersRepaired() => Sandbox.Run(game =>
    {
        game.World.Catalog.AddScene(
            "Town", () => [new SceneObject("Object001", new("back03")).Add<MeshView>().Owner.Root]);
        Bundle.Write(ResLoaderMgr.getBasePath("BG/city"), [], "Town");
        // Stands in the world before the load, to show that an additive scene does not clear what
        // was there.
        var earlier = new SceneObject();

        Loader.LoadSceneAsync(
            "BG/city", AssetBundle | SceneAdditive, null, _ => QV.Missing.Field_Missing.MakeUp("City"));
        game.RunFrames(5);

        Assert.True(earlier.Exists());
        Assert.Equal(Blend.Alpha, Scenes.FindFirst<MeshView>()!.Material.Blend);
    });

    [Fact]
    public void TheMainPoolHandsOutTheLastLivingInstanceAndNeverOneTwice() => Sandbox.Run(game =>
    {
        game.World.Catalog.Add("Test/Spark", () => new SceneObject().Add(new DelayDisable { delay = 1 }).Owner);
        Korvel.ObjectPool pool = new SceneObject().Add<Korvel.ObjectPool>();
        SceneObject Pop() => pool.Pop(new(Korvel.ObjectPool.PoolType.UI_Game, "Test/Spark"), "Test/Spark")!;
        (SceneObject first, SceneObject second, SceneObject doomed) = (Pop(), Pop(), Pop());

        // The second object is pushed twice and the last is destroyed while pooled. The effect
        // must skip the dead one and take the second; the next pop must then pass over the
        // second's other entry and give the first, and the one after that must build a new object.
        Array.ForEach([first, second, second, doomed], pool.Push);
        doomed.DestroyNow();
        Global.CreateEffect("Test/Spark", Vector3.UnitX);
        Assert.True(second.Require<DelayDisable>().isPlaying);
        Assert.Same(first, Pop());
        Assert.DoesNotContain(Pop(), (SceneObject[])[first, second, doomed]);

        // The effect's delay of 1 second has passed, so the second object is back in the pool and
        // can be handed out again.
        game.RunSeconds(1.1f);
        Assert.Same(second, Pop());
    });

    [Fact]
    public void TextsSurviveEachCompressor()
    {
        // Letters outside ASCII reveal a text encoding that does not survive the round trip.
        const string Text = "Grüße, 射手";
        Assert.Equal(Text, QV.Util.GZip.Decompress(QV.Util.GZip.Compress(Text)!));
        Assert.Equal(Text, QV.Util.BZip2.Decompress(QV.Util.BZip2.Compress(Text)));
        Assert.Equal(Text, QV.Util.Deflate.Decompress(QV.Util.DeflateEx.Compress(Text)));
    }
}
