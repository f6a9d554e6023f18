using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

public class CheckTests
{
    [Fact]
    public void Faulty_recipes_are_reported_by_path() => Sandbox.Run(game =>
    {
        var catalog = new Catalog();
        catalog.Add("Wired", () => Holding(new Lamp { bulb = new SceneObject() }));
        catalog.Add("Unwired", () => Holding(new Lamp()));
        catalog.Add("Misspelt", () => Assets.Load<SceneObject>("Nowhere") ?? new SceneObject());
        catalog.AddScene("Broken", () => throw new InvalidOperationException("no roots"));
        using var log = new ProblemLog();

        RecipeCheck.Run(catalog, log);

        Assert.Collection(log.Problems,
            problem => Assert.Equal("Unwired: bulb of Lamp on Unwired/Hidden is not set", problem),
            problem => Assert.Equal("Misspelt: there is no asset \"Nowhere\"", problem),
            problem => Assert.StartsWith("scene Broken: Exception: InvalidOperationException: no roots", problem));
        game.TakeFailures();
    });

    [Fact]
    public void Faulty_rows_are_reported_by_table_and_id() => Sandbox.Run(game =>
    {
        var tables = new TableData
        {
            Level = { new() { ID = 4, assignBeast = [1, 2] }, new() { ID = 5, roundTargetIds = "1&x" } },
            TargetData = { new() { ID = 1, ResourceName = "Ghost#1#none" } },
        };
        tables.BuildIndexes();
        using var log = new ProblemLog();

        RuleSet.CheckAll(tables, new Catalog(), log);

        Assert.Contains("Level 4: expected level.hpCoefficient > 0", log.Problems);
        Assert.Contains("Level 4: expected a route for target 1, whose FindPath is 1", log.Problems);
        Assert.Contains("TargetData 1: there is no resource \"Prefabs/Targets/Ghost\"", log.Problems);
        Assert.Equal(
            "Level 4: level.assignBeast names TargetData 2, which does not exist",
            Assert.Single(log.Problems, problem => problem.Contains("assignBeast")));
        Assert.Contains(log.Problems, problem => problem.StartsWith("Level 5: Exception: FormatException"));
        game.TakeFailures();
    });

    private static SceneObject Holding(Component component)
    {
        var root = new SceneObject();
        new SceneObject("Hidden", root) { Active = false }.Add(component);
        return root;
    }

    private sealed class Lamp : Component
    {
        public SceneObject bulb = null!;
        public SceneObject? shade = null;
    }
}
