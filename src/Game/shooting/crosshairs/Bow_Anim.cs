/// <summary>The states of a draw that the crosshairs show. A crosshair's clips have these names.</summary>
public enum Bow_Anim
{
    idle = 0,
    pull = 1,
    shoot = 2,
    shake = 3,
    intro = 4,
    hit = 5,
    end = 6,
    stand = 7,
    fastShoot = 8,
}
