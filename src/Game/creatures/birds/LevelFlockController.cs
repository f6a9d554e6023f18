using nimbrel;
using QV.Data;
using QV.Sound;
using QVCore;

/// <summary>
/// The flock of a level: the space its birds fly in, the centres round which their groups circle, where they take off,
/// and the sound of their wings. It lives on the battle's target root.
/// </summary>
public sealed class LevelFlockController : Component
{
    /// <summary>Frames in one steering cycle; each bird steers in one of them.</summary>
    public const int updateDivisor = 3;

    // The names of the birds' animator triggers.
    public const string Anim_Fly = "Fly";
    public const string Anim_Glide = "Glide";
    public const string Anim_Falling = "Falling";
    public const string Anim_HitGround = "HitGround";
    public const string Anim_GroundDead = "GroundDead";
    public const string Anim_IdleSate = "IdleState";
    public const string Anim_Landing = "Landing";

    /// <summary>Misses in a row after which the wings fall silent for a short while.</summary>
    private const int SoundMisses = 4;

    private const float SoundRetrySeconds = 3;

    /// <summary>Half-sizes of the box round a group's centre in which waypoints are drawn.</summary>
    public float spawnSphereWidth = 3;

    public float spawnSphereHeight = 3;
    public float spawnSphereDepth = 3;

    /// <summary>Half-sizes of the box round an anchor in which a group's centre is drawn.</summary>
    public float positionSphereWidth = 25;

    public float positionSphereHeight = 25;
    public float positionSphereDepth = 25;

    /// <summary>The half-size of a centre's box along the anchors' axis.</summary>
    public float randomSphere = 10;

    public float randomSphereRatio = 0.25f;
    public float checkSoundMinTime = 10;
    public float checkSoundMaxTime = 15;
    public Vector3[] randomPosArray = [];

    /// <summary>From the flock to the middle anchor.</summary>
    public Vector3 startPosOffset;

    /// <summary>Whether a group's birds take new waypoints when their centre moves.</summary>
    public bool forceChildWaypoints = true;

    /// <summary>The longest they wait before they do, in seconds.</summary>
    public float forcedRandomDelay = 0.1f;

    public int birdNumInGroup = 1;
    public RandomPosType spawnPosType;

    private readonly List<BirdAnimatorController> roamers = [];
    private Vector3[] posBuffer = [];
    private int[] posBufferType = [];
    private Vector3[] birdBirthPos = [];
    private float updateBirdSoundTime;
    private float checkSoundTime = 1;
    private int checkBirdSoundCount;
    private string curBirdSound = "";

    public enum RandomPosType
    {
        None = 0,
        LeftRight = 1,
        FrontBack = 2,
    }

    /// <summary>The time of one steering cycle.</summary>
    public float newDelta { get; private set; }

    /// <summary>Counts the frames of a steering cycle, from 0 to 2.</summary>
    public int updateCounter { get; private set; }

    public int activeChildren { get; private set; }
    public IReadOnlyList<BirdAnimatorController> Roamers => roamers;
    public int GroupCount => posBuffer.Length;

    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static bool CheckDistance(Vector3 a, Vector3 b, float distance) => GetDistance(a, b) < distance * distance;

    public void InitFlock(BirdFlockDefine flockData, int birdCount)
    {
        birdBirthPos = [.. flockData.BirdTakeOffPos.Select(ReadPosition)];
        (positionSphereWidth, positionSphereHeight, positionSphereDepth) = Triple(flockData.BirdFlyArea);
        (spawnSphereWidth, spawnSphereHeight, spawnSphereDepth) = Triple(flockData.SpawnWayPoint);
        randomSphereRatio = flockData.RandomSphereRatio;
        (checkSoundMinTime, checkSoundMaxTime) =
            (flockData.checkSoundTime.ElementAtOrDefault(0), flockData.checkSoundTime.ElementAtOrDefault(1));
        spawnPosType = (RandomPosType)flockData.spawnPosType;
        (float x, float y, float z) = Triple(flockData.BirdFlyOffset);
        startPosOffset = new Vector3(x, y, z);
        birdNumInGroup = flockData.birdNumInGroup;
        forceChildWaypoints = flockData.ForceChildWaypoints == 1;

        bool alongX = spawnPosType == RandomPosType.FrontBack;
        float reach = alongX ? positionSphereWidth : positionSphereDepth;
        randomSphere = reach * randomSphereRatio;
        Vector3 middle = Owner.Position + startPosOffset;
        Vector3 side = (alongX ? Vector3.Right : Vector3.Forward) * (reach + spawnSphereWidth - randomSphere);
        randomPosArray = [middle, middle - side, middle + side];

        // A group size of 0 would divide by nothing: then all the birds make one group.
        int groups = birdNumInGroup > 0 ? (birdCount + birdNumInGroup - 1) / birdNumInGroup : 1;
        posBuffer = [.. Enumerable.Repeat(middle, Math.Max(groups, 1))];
        posBufferType = new int[posBuffer.Length];
        CancelCalls(SetAllFlockRandomPos);
        if (flockData.RandomPositionTimer > 0)
            CallEvery(flockData.RandomPositionTimer, flockData.RandomPositionTimer, SetAllFlockRandomPos);
    }

    /// <summary>Places a bird at a take-off position and gives it its group.</summary>
    public int AddBird(BirdAnimatorController bird)
    {
        roamers.Add(bird);
        activeChildren = roamers.Count;
        if (birdBirthPos.Length > 0)
            bird.Owner.LocalPosition = Rng.Pick(birdBirthPos);

        // Birds beyond the count that the flock was made for join its last group.
        int group = birdNumInGroup > 0 ? (activeChildren - 1) / birdNumInGroup : 0;
        group = Math.Min(group, Math.Max(posBuffer.Length - 1, 0));
        if (group < posBuffer.Length)
            RandomPosition(group, SideAnchors(-1));
        return group;
    }

    public void RemoveBird(BirdAnimatorController bird)
    {
        roamers.Remove(bird);
        activeChildren = roamers.Count;
    }

    public Vector3 GetPosBuffer(int groupIndex) =>
        groupIndex >= 0 && groupIndex < posBuffer.Length ? posBuffer[groupIndex] : Vector3.Zero;

    /// <summary>A point in the box round a group's centre.</summary>
    public Vector3 FindWaypoint(int groupIndex) => groupIndex >= 0 && groupIndex < posBuffer.Length
        ? posBuffer[groupIndex] + Around(spawnSphereWidth, spawnSphereHeight, spawnSphereDepth)
        : Vector3.Zero;

    /// <summary>Moves a group's centre, to the other side for a flock with sides, and sends its birds after it.</summary>
    public void SetFlockRandomPosition(int groupIndex)
    {
        if (groupIndex < 0 || groupIndex >= posBuffer.Length)
            return;
        RandomPosition(groupIndex, SideAnchors(posBufferType[groupIndex]));
        if (!forceChildWaypoints)
            return;
        foreach (BirdAnimatorController bird in roamers.Where(bird => bird.groupIndex == groupIndex))
            bird.Wander(Rng.Value * forcedRandomDelay);
    }

    public void SetAllFlockRandomPos()
    {
        for (int group = 0; group < posBuffer.Length; group++)
            RandomPosition(group, SideAnchors(posBufferType[group]));
    }

    /// <summary>A bird that may be called to a spot, or none.</summary>
    /// <param name="birdID">The target id that the bird must have; 0 takes any.</param>
    public BirdAnimatorController? GetNearestBird(
        Vector3 spotPos, float minDistance, float maxDistance, bool onlyAbove, bool takeClosest, int birdID)
    {
        Vector3 flock = Owner.Position;
        BirdAnimatorController? chosen = null;
        foreach (BirdAnimatorController bird in roamers)
        {
            if (!bird.IsNotDivedFly() || (birdID != 0 && bird.GetBirdID() != birdID))
                continue;
            Vector3 place = bird.Owner.Position;
            if (onlyAbove)
            {
                if (chosen is null)
                {
                    if (place.Y > spotPos.Y && CheckDistance(place, flock, maxDistance)
                        && !CheckDistance(place, spotPos, minDistance))
                    {
                        chosen = bird;
                        if (!takeClosest)
                            return chosen;
                    }
                }
                else if (place.Y > flock.Y
                    && GetDistance(chosen.Owner.Position, flock) > GetDistance(place, spotPos))
                {
                    chosen = bird;
                }

                continue;
            }

            float distance = GetDistance(place, spotPos);
            if (chosen is null)
            {
                if (distance > minDistance * minDistance && distance < maxDistance * maxDistance)
                {
                    chosen = bird;
                    if (!takeClosest)
                        return chosen;
                }
            }
            else if (distance < GetDistance(chosen.Owner.Position, spotPos))
            {
                chosen = bird;
            }
        }

        return chosen;
    }

    /// <summary>The first bird that waits, hidden, for a spot to stand on.</summary>
    public BirdAnimatorController? GetStandBirdByID(int birdID) => roamers.Find(
        bird => bird.IsStandHiddenBird() && (birdID == 0 || bird.GetBirdID() == birdID));

    /// <summary>Sends off the birds that were to stand but found no spot.</summary>
    public void ReleaseNoStandBird()
    {
        foreach (BirdAnimatorController bird in roamers.Where(bird => bird.IsStandBirdNoSpot()).ToList())
            bird.ReliveToFly();
    }

    public float GetSpawnWidth() => spawnSphereWidth;

    protected override void OnFrame()
    {
        if (roamers.Count == 0)
            return;
        updateCounter = (updateCounter + 1) % updateDivisor;
        newDelta = Clock.Delta * updateDivisor;
        PlayWings();
    }

    private static Vector3 ReadPosition(string text) =>
        text.Split(',') is [var x, var y, var z, ..]
            && float.TryParse(x, System.Globalization.CultureInfo.InvariantCulture, out float px)
            && float.TryParse(y, System.Globalization.CultureInfo.InvariantCulture, out float py)
            && float.TryParse(z, System.Globalization.CultureInfo.InvariantCulture, out float pz)
            ? new Vector3(px, py, pz)
            : Vector3.Zero;

    private static (float, float, float) Triple(List<float> values) =>
        (values.ElementAtOrDefault(0), values.ElementAtOrDefault(1), values.ElementAtOrDefault(2));

    private static Vector3 Around(float x, float y, float z) =>
        new(Rng.Range(-x, x), Rng.Range(-y, y), Rng.Range(-z, z));

    /// <summary>The side anchors other than the one a centre was drawn round.</summary>
    private List<int> SideAnchors(int current) =>
        [.. Enumerable.Range(1, Math.Max(randomPosArray.Length - 1, 0)).Where(anchor => anchor != current)];

    private void RandomPosition(int group, List<int> sides)
    {
        if (spawnPosType == RandomPosType.None || sides.Count == 0)
        {
            posBuffer[group] = randomPosArray.ElementAtOrDefault(0)
                + Around(positionSphereWidth, positionSphereHeight, positionSphereDepth);
            posBufferType[group] = 0;
            return;
        }

        int anchor = Rng.Pick(sides);
        posBuffer[group] = randomPosArray[anchor] + (spawnPosType == RandomPosType.LeftRight
            ? Around(positionSphereWidth, positionSphereHeight, randomSphere)
            : Around(randomSphere, positionSphereHeight, positionSphereDepth));
        posBufferType[group] = anchor;
    }

    private void PlayWings()
    {
        if (Clock.RealNow - updateBirdSoundTime <= checkSoundTime || roamers[0].pause)
            return;
        BirdAnimatorController bird = Rng.Pick(roamers);
        curBirdSound = bird.IsMove() && !bird.IsDead() ? bird.flyInSkySound : "";
        if (CommonDefines.IsEmptyString(curBirdSound))
        {
            if (++checkBirdSoundCount < SoundMisses)
                return;
            (updateBirdSoundTime, checkSoundTime, checkBirdSoundCount) = (Clock.RealNow, SoundRetrySeconds, 0);
            return;
        }

        (updateBirdSoundTime, checkSoundTime) = (Clock.RealNow, Rng.Range(checkSoundMinTime, checkSoundMaxTime));
        if (!Core.Sound.IsPlaying(curBirdSound, MuteType.SoundEff))
            Core.Sound.Play(curBirdSound, MuteType.SoundEff, vol: Rng.Range(0.6f, 1f));
    }
}
