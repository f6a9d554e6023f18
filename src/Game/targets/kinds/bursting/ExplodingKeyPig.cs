/// <summary>The carrier of a level's key, which it drops when it is killed.</summary>
public sealed class ExplodingKeyPig : SplashingTarget
{
    protected override float death(ShootResult sr, ShootData data)
    {
        BurstByShot();
        Splash();
        targetObj.mediator.view?.OnDropKey(targetObj.m_targetData.ID, sr.hitCollider?.Owner.Position ?? sr.hitRealPos);
        return PiecesStay;
    }
}
