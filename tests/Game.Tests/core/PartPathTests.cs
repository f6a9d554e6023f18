/*
 * Looks up parts of a small tree, Panel/Top/Title/Deep, by exact path, by name at any depth and by
 * live scene object, while a ProblemLog collects the complaints.
 */
using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class PartPathTests
{
    [Fact]
    public void A_part_that_is_not_there_is_reported_unless_it_may_be_absent() => Sandbox.Run(game =>
    {
        var panel = new SceneObject("Panel");
        SceneObject title = new SceneObject("Title", new SceneObject("Top", panel));
        new SceneObject("Deep", title);
        using var log = new ProblemLog();

        Assert.Same(title, PartPath.Of("Panel", "Top/Title").In(panel));
        Assert.Same(title.Children[0], PartPath.AnywhereIn("Panel", "Deep").In(panel));
        Assert.Null(PartPath.Of("Panel", "Top/Deep").In(panel));
        Assert.Null(PartPath.Below<Component>("Spark", mayBeAbsent: true).In(panel));
        Assert.Null(PartPath.Find(null, "Top"));
        Assert.Throws<InvalidOperationException>(() => PartPath.Of("Panel", "Bottom").Require(panel));
        Assert.Null(PartPath.Live("Nowhere", builtBy: null).Live());
        Assert.Null(PartPath.Live("Elsewhere", builtBy: null, mayBeAbsent: true).Live());

        // Six lookups fail but four are listed, in order: the two marked as allowed to be absent
        // stay quiet. Deep is reported because it lies under Title, not directly under Top, and
        // Require both reports and throws.
        Assert.Equal(
        [
            "there is no part \"Panel/Top/Deep\"",
            "there is no part \"nothing/Top\"",
            "there is no part \"Panel/Bottom\"",
            "there is no scene object \"Nowhere\"",
        ], log.Problems);
    });
}
