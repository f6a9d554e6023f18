using Korvel.WorkControl;

// The steps of the route loop and of a run.
public partial class NormalBehavior
{
    /// <summary>Whether the agent has come within its stopping distance of its own destination.</summary>
    public bool HasArrived() => navMeshAgent is not { } agent
        || Vector3.Distance(agent.Destination, Owner.Position) < agent.StoppingDistance + Arrived;

    /// <summary>Sends the agent off towards a goal, unless it is on its way already.</summary>
    private void Go(Vector3? goal)
    {
        if (s_isMove)
            return;
        if (goal is { } point)
            navMeshAgent?.SetDestination(point);
        navMeshAgent?.IsStopped = false;
        s_isMove = true;
    }

    /// <summary>The base of the steps, each of which holds its animal.</summary>
    public abstract class BehaviorStep(NormalBehavior normalBehavior) : Step
    {
        protected NormalBehavior s_normalBehavior { get; } = normalBehavior;

        public override void OnStart()
        {
        }

        public override void OnUpdate(float deltaTime)
        {
        }

        public override void OnEnd()
        {
        }
    }

    /// <summary>Waits some seconds, then starts the route loop.</summary>
    public sealed class TimerStep(NormalBehavior normalBehavior, float timeLength) : BehaviorStep(normalBehavior)
    {
        private readonly TimerClass timerClass = new(timeLength);

        public float s_timeLength => timerClass.maxTime;

        public override void OnUpdate(float deltaTime) => timerClass.Update(deltaTime);

        public override bool CanEnd() => timerClass.IsTimerOver;

        public override void OnEnd() => s_normalBehavior.NewXunLu();
    }

    /// <summary>Starts the walk to the current route point once the animator is in its move state.</summary>
    public sealed class MoveToPoint01(NormalBehavior normalBehavior) : BehaviorStep(normalBehavior)
    {
        public override void OnStart()
        {
            NormalBehavior animal = s_normalBehavior;
            animal.Move(0, animal.m_walk.aniMixing, 0, () =>
            {
                animal.animatorController?.PlayEffect();
                animal.Go(animal.s_lujingArray.Length > 0 ? animal.s_lujingArray[animal.m_index].position : null);
            }, animal.SetSpeed);
        }

        public override bool CanEnd() => s_normalBehavior.s_isMove;
    }

    /// <summary>Waits for the arrival, and stops there.</summary>
    public sealed class MoveToPoint02(NormalBehavior normalBehavior) : BehaviorStep(normalBehavior)
    {
        public override bool CanEnd() => s_normalBehavior.s_isMove && s_normalBehavior.HasArrived();

        public override void OnEnd() => s_normalBehavior.StopNavWork();
    }

    /// <summary>Rests at the point reached, if its time is above 0, then walks on to the next.</summary>
    public sealed class MoveToPoint03(NormalBehavior normalBehavior) : BehaviorStep(normalBehavior)
    {
        private TimerClass timerClass = new(0);

        public override void OnStart()
        {
            NormalBehavior animal = s_normalBehavior;
            int count = animal.s_lujingArray.Length;
            int seconds = count > 0 ? animal.s_lujingArray[animal.m_index].timeLength : 0;
            animal.m_index = count > 0 ? (animal.m_index + 1) % count : 0;
            if (seconds > 0)
                animal.animatorController?.Idle();
            timerClass = new TimerClass(seconds);
        }

        public override void OnUpdate(float deltaTime) => timerClass.Update(deltaTime);

        public override bool CanEnd() => timerClass.IsTimerOver;

        public override void OnEnd() => s_normalBehavior.NewXunLu();
    }

    /// <summary>Starts a run towards the goal of the animal's behaviour.</summary>
    public sealed class Run01(NormalBehavior normalBehavior) : BehaviorStep(normalBehavior)
    {
        public override void OnStart()
        {
            NormalBehavior animal = s_normalBehavior;
            animal.Move(0, animal.m_run.aniMixing, 0, animal.ChooseRunGoal, animal.SetSpeed);
        }

        public override bool CanEnd() => s_normalBehavior.s_isMove;

        /// <summary>
        /// The nearest point more than 50 away that lies beyond the animal as seen from the eye, or else the nearest
        /// point more than 50 away. Of equally near points the first counts.
        /// </summary>
        public static Vector3? GetEscapePoint(IReadOnlyList<Vector3> list, Vector3 position, Vector3 eye, Vector3 look)
        {
            const float Least = s_minEscapeDis * s_minEscapeDis;
            float along = Vector3.Dot(position - eye, look);
            return Nearest(point => Vector3.Dot(point - eye, look) > along) ?? Nearest(_ => true);

            Vector3? Nearest(Func<Vector3, bool> isWanted)
            {
                Vector3? best = null;
                float bestDistance = float.MaxValue;
                foreach (Vector3 point in list)
                {
                    float distance = Vector3.DistanceSquared(point, position);
                    if (distance > Least && distance < bestDistance && isWanted(point))
                        (best, bestDistance) = (point, distance);
                }

                return best;
            }
        }
    }

    /// <summary>The run's outcome: the animal comes back, is gone, or attacks.</summary>
    public sealed class Run03(NormalBehavior normalBehavior) : BehaviorStep(normalBehavior)
    {
        public override void OnStart() => s_normalBehavior.EndRun();

        public override bool CanEnd() => true;
    }
}
