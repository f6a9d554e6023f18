/*
 * Starts a headless game on an existing profile, applies the unlocks asked for, quits, and prints
 * the outcome as one line of JSON. The weapons are counted before and after the unlocks, and their
 * difference is what is reported: 3 owned before and 12 after give 9.
 */
using System.Text.Json;
using Harrowmere.App;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>The "unlock" verb: the A/B debug unlockers, on the profile of a data folder, which is saved as it quits.</summary>
public static class UnlockVerb
{
    public static int Run(bool weapons, int? mate, (int Id, int Count)? equipment, GameOptions options, TextWriter output)
    {
        if (!File.Exists(Path.Combine(options.DataFolder, "player.bin")))
        {
            Console.Error.WriteLine(
                $"There is no profile in {options.DataFolder}: give --data a profile's folder, such as one that "
                + "./dev.sh profile DIR --level N made.");
            return CommandLine.Failure;
        }

        using var game = new HeadlessGame(options);
        game.RunToLogin();
        int owned = Owned();
        if (weapons)
            ABTestSelect.GetAllWeapon();
        // False also when no mate was asked for, which is why the test for a refusal below looks
        // at the argument as well.
        bool mateFilled = mate is { } id && ABTestSelect.UnLockMate(id);
        bool equipmentAdded = equipment is { } given && ABTestSelect.UnLockEquip(given.Id, given.Count);
        int nowOwned = Owned();
        // Quitting comes before the report, so failures while quitting are counted too. A refused
        // part does not hold back the others: they are saved even though the verb then returns
        // Failure.
        game.Quit();

        bool refused = (mate is not null && !mateFilled) || (equipment is not null && !equipmentAdded);
        if (refused)
            Console.Error.WriteLine("No such mate or equipment: that part changed nothing.");
        output.WriteLine(JsonSerializer.Serialize(new
        {
            weaponsAdded = nowOwned - owned,
            mateFilled,
            equipmentAdded,
            problems = game.Failures.Count,
        }));
        return refused || game.Failures.Count > 0 ? CommandLine.Failure : 0;
    }

    private static int Owned() => DataManager.Tables.Weapon.Count(row => Player.instance.IsOwnWeapon(row.id));
}
