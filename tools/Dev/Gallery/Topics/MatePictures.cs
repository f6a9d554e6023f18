using Harrowmere.Content;
using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The mate screen, each mate on her stand with her pieces part won, and her skills in a battle's popup.</summary>
public sealed class MatePictures : IPictureTopic
{
    private const int Level = 10;

    public IEnumerable<Picture> Pictures =>
    [
        Of("mates", 0, 2.5f, complete: 2, unseen: 1),
        Of("mates-flying", 0, 0.45f, complete: 1, unseen: 3),
        Of("mates-angler", 1, 2.5f, complete: 3, unseen: 0),
        Of("mates-falconer", 2, 2.5f, complete: 4, unseen: 0),
        Of("mates-trader", 3, 2.5f, complete: 6, unseen: 0),
        Of("mates-herald", 4, 2.5f, complete: 3, unseen: 0),
        Of("mates-origin", 1, 1.5f, complete: 1, unseen: 0, then: () =>
            EventBus.Send(BusMessage.SHOW_EQUIP_ORIGIN, DataManager.Tables.GameMate[1].equipments[2])),
        // The map with its tab bar, whose mate tab wears the red dot: the angler's equipment is complete.
        new("screens/mates-tab-dot", game =>
        {
            ContrastTest.Override(on: ["ADD_GAMEMATE"], off: ["No_Stab"]);
            game.RunToLogin();
            Core.Proxy.maxlevel = Level;
            foreach (int piece in DataManager.Tables.GameMate[1].equipments)
                Player.instance.AddEquipmentFragments(piece, DataManager.Tables.GetMateEquipmentByID(piece)!.maxFragmentCount);
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1.5f);
        }),
        new("screens/mates-battle-skills", game =>
        {
            ContrastTest.Override(on: ["ADD_GAMEMATE"], off: []);
            game.World.IsWatched = true;
            game.RunToLogin();
            Scenes.FindFirst<SplashView>()!.Owner.Active = false;
            foreach (MateEquipmentDefine piece in DataManager.Tables.MateEquipment.Where(piece => piece.ID < 140))
                Player.instance.AddEquipmentFragments(piece.ID, piece.maxFragmentCount);
            var skills = Recipes.Build(() => Ui.Page(Ui.Dim(0.3f), MateSkills.Build(new ShootView())).OnCanvas(40))
                .Instantiate().GetInTree<MateSkillContrl>()!;
            game.RunFrames(2);
            skills.OnShowSkillInfo();
            skills.btn_removeWind.Owner.Active = true;
            game.RunSeconds(0.5f);
        }),
    ];

    /// <param name="mate">The row of the mate on show, who is the equipped one.</param>
    /// <param name="complete">How many of her first pieces are complete.</param>
    /// <param name="unseen">How many pieces after those have won fragments that fly in.</param>
    private static Picture Of(string name, int mate, float seconds, int complete, int unseen, Action? then = null) =>
        new($"screens/{name}", game =>
        {
            ContrastTest.Override(on: ["ADD_GAMEMATE"], off: ["No_Stab"]);
            game.World.IsWatched = true;
            game.RunToLogin();
            Core.Proxy.maxlevel = Level;
            Player player = Player.instance;
            player.SetDollars(12400, "pictures");
            GameMateDefine row = DataManager.Tables.GameMate[mate];
            player.SetCurMateSelect(row.ID);
            foreach ((int index, int piece) in row.equipments.Index())
            {
                int max = DataManager.Tables.GetMateEquipmentByID(piece)!.maxFragmentCount;
                if (index < complete)
                {
                    player.AddEquipmentFragments(piece, max);
                    player.ReleaseTempFragments(piece);
                }
                else if (index < complete + unseen)
                {
                    player.AddEquipmentFragments(piece, max / 2);
                }
            }

            Scenes.Load(SceneName.Game_MateScene);
            game.RunSeconds(0.2f);
            then?.Invoke();
            game.RunSeconds(seconds);
        });
}
