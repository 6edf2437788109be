/*
 * Ways of moving a scene object behind one interface. A caller prepares a movement with InitData
 * or MoveTo and then calls Move once a frame until IsComplete. The straight-line kinds change the
 * position themselves, while MoveWithNavmeshAgent hands the work to a navigation agent. InitData
 * doesn't set isMoving, so the caller has to, or CanMove blocks the step.
 */
namespace Jaxo.Ingame.Move;

public interface IMove
{
    void Move();
    void Pause();
    void Resume();
    void Stop();
    bool IsComplete();
}

/// <summary>Moves its object when the game calls <see cref="Move"/>, once a frame.</summary>
public abstract class Movement : Component, IMove
{
    public float stopRange, speed;
    public Vector3 direction;
    public bool isMoving, isPausing, isCompleted;

    public virtual Vector3 TargetPos => Vector3.Zero;
    public virtual float Speed => speed;
    public bool CanMove => isMoving && !isPausing && !isCompleted;

    public virtual void Move()
    {
        // Scaled by frame time, so speed is in units per second when direction has length 1.
        if (CanMove) Owner.Position += direction * speed * Time.Delta;
    }

    /// <summary>Prepares a movement. Each kind says what it takes.</summary>
    public virtual void InitData(object data) { }

    public virtual void SetSpeed(float value) => speed = value;
    public virtual void SetPosition(Vector3 position) => Owner.Position = position;
    public virtual void MoveTo(Vector3 point) { }
    public virtual void Pause() => isPausing = true;
    public virtual void Resume() => isPausing = false;
    public virtual void Stop() => isMoving = false;
    public abstract bool IsComplete();
}

public sealed class MoveToPath : Movement
{
    /// <summary>
    /// Points are visited in array order; the array is kept, not copied.
    /// </summary>
    Vector3[] path = [];
    int curIndex;

    /// <param name="data">An array of points. An empty one is complete at the first step.</param>
    public override void InitData(object data) => (path, curIndex, isCompleted) = ((Vector3[])data, 0, false);

    public override void Move()
    {
        if (!CanMove) return;
        // The zero vector past the end leads straight to the completion branch, which is how an
        // empty path finishes.
        var way = curIndex < path.Length ? path[curIndex] - Owner.Position : Vector3.Zero;
        var step = speed * Time.Delta;
        // Snaps to the point when the step would overshoot, and moves on to the next point in a
        // later call. With a step of 0.5 and 1.2 to go, the distance left is 0.7, 0.2, 0, and the
        // fourth call advances curIndex.
        if (way.LengthSquared() >= 1e-10f) Owner.Position = way.Length() <= step ? path[curIndex] : Owner.Position + way.Normalized() * step;
        else isCompleted = ++curIndex >= path.Length;
    }

    public override bool IsComplete() => isCompleted;
}

public sealed class MoveToPosition : Movement
{
    Vector3 targetPosition;

    public override Vector3 TargetPos => targetPosition;

    /// <param name="data">The point to go to.</param>
    public override void InitData(object data)
    {
        // The direction is worked out once, so set the object's start position before this call.
        targetPosition = (Vector3)data;
        (direction, isCompleted) = ((targetPosition - Owner.Position).Normalized(), false);
    }

    public override void Move()
    {
        base.Move();
        // Checked after the step to catch an overshoot: with the point at 10, a step of 0.5 from
        // 9.8 reaches 10.3, the dot product turns negative and the move is complete.
        isCompleted = IsComplete();
    }

    /// <summary>Within range, or past the point after a long step.</summary>
    public override bool IsComplete() =>
        Vector3.Distance(Owner.Position, targetPosition) < stopRange || Vector3.Dot(targetPosition - Owner.Position, direction) <= 0;
}

public sealed class MoveToTarget : Movement
{
    SceneObject? target;

    /// <summary>
    /// A target that no longer exists is replaced by the object's own position, so the distance is
    /// 0 and following ends if stopRange is above 0.
    /// </summary>
    public override Vector3 TargetPos => target.Exists() ? target.Position : Owner.Position;

    /// <param name="data">The scene object to follow.</param>
    public override void InitData(object data) => (target, isCompleted) = ((SceneObject)data, false);

    public override void Move()
    {
        // Aimed anew at each step, because the target may have moved.
        direction = (TargetPos - Owner.Position).Normalized();
        base.Move();
    }

    /// <summary>
    /// The comparison is strict, so a stopRange of 0 is never reached.
    /// </summary>
    public override bool IsComplete() => Vector3.Distance(Owner.Position, TargetPos) < stopRange;
}

/// <summary>
/// The agent does the walking; the inherited Move adds nothing as long as direction stays zero.
/// </summary>
public sealed class MoveWithNavmeshAgent : Movement
{
    INavigationAgent? _agent;
    bool isSetTarget;
    Vector3 targetPos;

    public override Vector3 TargetPos => targetPos;
    public override float Speed => Agent.Velocity.Length();

    /// <summary>
    /// Looked up on first use and then kept, so the agent must be on the object by then.
    /// </summary>
    INavigationAgent Agent => _agent ??= Owner.Require<INavigationAgent>();

    public bool DestinationOnNavMesh(Vector3 point) => Agent.HasGroundNear(point, 1);
    public override bool IsComplete() => false;
    /// <summary>
    /// Keeps the agent's speed and the inherited field equal.
    /// </summary>
    public override void SetSpeed(float value) => Agent.Speed = speed = value;
    /// <summary>
    /// Goes through the agent instead of writing the object's position directly.
    /// </summary>
    public override void SetPosition(Vector3 position) => Agent.Warp(position);

    public override void MoveTo(Vector3 point)
    {
        (Agent.IsStopped, targetPos, isSetTarget, isMoving) = (false, point, true, true);
        Agent.SetDestination(point);
    }

    public override void Pause()
    {
        // A disabled agent is left alone, but the pause is still recorded.
        if (Agent.Enabled) Agent.IsStopped = true;
        base.Pause();
    }

    public override void Resume()
    {
        Agent.IsStopped = false;
        // Sends the agent to the remembered point again. After Stop there is none, so resuming
        // doesn't restart the walk.
        if (isSetTarget) MoveTo(targetPos);
        base.Resume();
    }

    public override void Stop() => (Agent.IsStopped, isSetTarget, isMoving) = (true, false, false);
}
