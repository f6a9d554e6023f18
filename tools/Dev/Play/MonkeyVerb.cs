using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>The "monkey" verb: touches at random for a while, after which a shot must still be possible.</summary>
public sealed class MonkeyVerb(HeadlessGame game, Random dice)
{
    /// <summary>The random steps within which a weapon has to be ready again.</summary>
    private const int StepsToRecover = 400;

    private const int ScrollEvery = 6;

    private Vector2 AnyPoint => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    private readonly SortedSet<string> scenes = [];
    private int battles;
    private bool wasInBattle;

    /// <param name="minutes">Of the game's time.</param>
    /// <param name="level">The last level that the profile has won when the game starts; none is a new player.</param>
    /// <param name="options">The run's options.</param>
    public static int Run(float minutes, int level, GameOptions options)
    {
        // The profile is written by a run of its own, so that the monkey's run is a restart, as a player's would be.
        List<string> problems = [];
        if (level > 0)
            FreshCopy.Run(() => problems.AddRange(ProfileVerb.Write(level, options)));
        if (problems.Count > 0)
            return Verdict.Print(problems, new { level });

        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        var monkey = new MonkeyVerb(game, new Random(options.Seed));
        game.LogIn();
        while (Clock.RealNow < minutes * 60)
        {
            monkey.Step();
            monkey.Notice();
        }

        bool stuck = !monkey.CanStillShoot();
        if (stuck)
            log.Add($"The game is stuck in the scene {Scenes.Active.Name}, after level {Global.currLevel}.");
        return Verdict.Print(
            log.Problems,
            new { errors = game.Failures.Count, stuck, monkey.battles, scenes = monkey.scenes.ToArray() });
    }

    /// <summary>Counts the battles that were entered and the scenes that were seen, to show how far it got.</summary>
    private void Notice()
    {
        scenes.Add(Scenes.Active.Name);
        bool isInBattle = Scenes.FindFirst<ShootView>() is not null;
        if (isInBattle && !wasInBattle)
            battles++;
        wasInBattle = isInBattle;
    }

    private bool CanStillShoot()
    {
        for (int step = 0; step < StepsToRecover && !Marksman.IsReady; step++)
        {
            // The map may have been scrolled away from the stages that can be played, as a player would scroll back.
            if (step % ScrollEvery == ScrollEvery - 1)
                game.Drag(AnyPoint, AnyPoint, 0.4f);
            PressAnyButton(times: 1);
            for (int frame = 0; frame < 5 * Clock.FramesPerSecond && !Marksman.IsReady; frame++)
                game.RunFrames();
        }

        return Marksman.IsReady;
    }

    private void Step()
    {
        switch (dice.Next(20))
        {
            case < 4:
                game.Tap(AnyPoint);
                break;
            case < 9:
                game.Drag(AnyPoint, AnyPoint, dice.NextSingle() * 1.5f);
                break;
            case < 12:
                PressAnyButton(times: dice.Next(1, 4));
                break;
            case 12:
                game.World.Input.PressKey(Key.Back);
                break;
            case 13:
                game.World.Input.Press(AnyPoint);
                game.RunSeconds(dice.NextSingle());
                game.World.Input.Cancel();
                break;
            case > 15 when Marksman.IsReady && Marksman.ChooseTarget() is { } target:
                try
                {
                    new Marksman(game).ShootAt(target);
                }
                catch (InvalidOperationException) when (Scenes.FindFirst<ShootView>() is null)
                {
                    // The battle ended while the weapon was being aimed, as a timed level can.
                }

                break;
        }

        game.RunFrames(dice.Next(1, 40));
    }

    /// <summary>Any that a finger can reach, but not the one that closes the game.</summary>
    private void PressAnyButton(int times)
    {
        Button? quit = Scenes.FindFirst<QuitView>()?.btnQuit;
        List<Button> buttons =
            [.. Scenes.LiveObjects().Select(live => live.Get<Button>()).Where(Campaigner.IsReachable).OfType<Button>()];
        buttons.Remove(quit!);
        Vector2 point = buttons.Count == 0 ? AnyPoint : buttons[dice.Next(buttons.Count)].UiRect.ScreenCentre;
        for (int press = 0; press < times; press++)
            game.Tap(point);
    }
}
