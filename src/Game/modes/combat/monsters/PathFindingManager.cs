/// <summary>A walker of path points that monsters do not use: it keeps its points and finds no way.</summary>
public sealed class PathFindingManager
{
    public List<PathPointInfo> mPathPoints = [];
    public NavAgent? navMeshAgent;
    public float minDistance;
    public bool isPathFinding;
    public int index;

    public int maxIndex => mPathPoints.Count - 1;

    public void OnFindingPath(SceneObject agentTrans)
    {
    }
}
