using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The talent tab as the lobby opens it: idle, with a cell's tips, in the roulette, the result, and short.</summary>
public sealed class TalentPictures : IPictureTopic
{
    private const int Level = 52;

    public IEnumerable<Picture> Pictures =>
    [
        Of("talents", points: 40, screen => { }),
        Of("talents-tips", points: 40, screen => screen.skills[1].ShowTips()),
        Of("talents-roulette", points: 40, screen => screen.OnPressBtn(), seconds: 1),
        Of("talents-result", points: 40, screen => screen.OnPressBtn(), seconds: 6),
        Of("talents-short", points: 4, screen => { }),
    ];

    /// <param name="name">The picture's name.</param>
    /// <param name="points">The talent points held.</param>
    /// <param name="then">What happens on the open screen.</param>
    /// <param name="seconds">How long after it the picture is taken.</param>
    private static Picture Of(string name, int points, Action<TalentController> then, float seconds = 0.5f) =>
        new($"screens/{name}", game =>
        {
            ContrastTest.Override(on: ["ADD_DUNGEON_EXPEDITION"], off: ["No_Stab"]);
            game.World.IsWatched = true;
            game.RunToLogin();
            Core.Proxy.maxlevel = Level;
            Player player = Player.instance;
            player.SetDollars(12400, "pictures");
            player.SetTalentPoint(points);
            // Two draws made: the wind talent at 2, the gold one at 1.
            foreach (int talent in (int[])[1, 1, 5])
            {
                player.AddTalentSkills(talent);
                player.AddDrawTalentCount();
            }

            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            Scenes.FindFirst<UIBookMarkPanel>()!.OnClickBtnTalent();
            game.RunSeconds(0.5f);
            then(Scenes.FindFirst<TalentController>()!);
            game.RunSeconds(seconds);
        });
}
