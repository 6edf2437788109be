namespace Gantrix.Engine.Physics;

/// <summary>A component that moves its object through 3D obstacles without a body. The engine ships none: a game brings its own.</summary>
public interface ICharacterController
{
    bool IsGrounded { get; }

    void Move(Vector3 motion);
}

/// <summary>A component that finds its object's way over walkable ground. The engine ships none: a game brings its own.</summary>
public interface INavigationAgent
{
    bool Enabled { get; }
    bool IsStopped { get; set; }
    float Speed { get; set; }
    Vector3 Velocity { get; }

    void SetDestination(Vector3 point);

    void Warp(Vector3 point);

    bool HasGroundNear(Vector3 point, float distance);
}
