using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Each monster of the combat mode from two sides, and a strip of its walk and of its attack.</summary>
public sealed class CombatMonsterPictures : IPictureTopic
{
    private const int StripFrames = 5;

    private static readonly Studio Near = new() { Size = (540, 540) };
    private static readonly Studio Far = new() { Angles = new Vector3(0, -58, 0), Size = (540, 540) };
    private static readonly Studio Strip = new() { Angles = new Vector3(0, 90, 0), Pitch = 4, Size = (1080, 300) };

    /// <summary>The clips that each monster's strips show: how it goes, and how it strikes.</summary>
    private static readonly (string Name, string Walk, string Attack)[] Monsters =
    [
        (CombatMonsters.Zombie, Zombies.WalkClips[0], Zombies.AttackClips[0]),
        (CombatMonsters.ZombieBoss, Zombies.WalkClips[3], Zombies.AttackClips[1]),
        (CombatMonsters.GunEnemy, GunEnemy.Walk, GunEnemy.Attack),
        (CombatMonsters.ClownBox, ClownBox.Open, ClownBox.Opening),
        (CombatMonsters.Hornets, Hornets.Fly, Hornets.Attack),
        (CombatMonsters.GasCloud, GasCloud.Billow, GasCloud.Spread),
    ];

    /// <summary>The humanoids' falls, each held at its end: they must lie on the floor, not in it.</summary>
    private static readonly (string Name, string Fall)[] Falls =
    [
        (CombatMonsters.Zombie, Zombies.DeathClips[0]), (CombatMonsters.Zombie, Zombies.DeathClips[1]),
        (CombatMonsters.ZombieBoss, Zombies.DeathClips[0]), (CombatMonsters.GunEnemy, GunEnemy.DeathHead),
    ];

    public IEnumerable<Picture> Pictures => Falls.Select(fall =>
        Near.Of($"models/combat-{fall.Name}-{fall.Fall}", _ => Posed(fall.Name, fall.Fall, 1))).Concat(
        Monsters.SelectMany(monster => (Picture[])
    [
        Near.Of($"models/combat-{monster.Name}", _ => Posed(monster.Name, monster.Walk, 0.3f)),
        Far.Of($"models/combat-{monster.Name}-back", _ => Posed(monster.Name, monster.Walk, 0.7f)),
        Strip.Of($"models/combat-{monster.Name}-walk", _ => Frames(monster.Name, monster.Walk)),
        Strip.Of($"models/combat-{monster.Name}-attack", _ => Frames(monster.Name, monster.Attack)),
    ]));

    /// <summary>A monster held at a share of one of its clips.</summary>
    public static SceneObject Posed(string name, string clip, float share)
    {
        SceneObject monster = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        if (monster.GetInTree<ClipPlayer>() is { } player)
        {
            ClipState state = player.Play(clip)!;
            (state.Time, state.Speed) = (state.Length * share, 0);
            player.Sample();
        }
        else if (monster.GetInTree<Animator>() is { } animator)
        {
            animator.Play(clip, share);
            animator.Speed = 0;
        }

        foreach (RigidBody body in monster.GetAllInTree<RigidBody>())
            body.IsKinematic = true;
        return monster;
    }

    /// <summary>Copies in a row, each held at a later point of a clip.</summary>
    private static SceneObject Frames(string name, string clip)
    {
        var row = new SceneObject("strip");
        for (int frame = 0; frame < StripFrames; frame++)
        {
            SceneObject monster = Posed(name, clip, (float)frame / StripFrames);
            monster.SetParent(row);
            monster.LocalPosition = Vector3.Forward * frame * 2.6f;
        }

        return row;
    }
}
