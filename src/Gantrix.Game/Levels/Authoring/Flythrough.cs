/*
 * Reads the keyboard each frame to move its owner along the owner's own axes, turn the sun and
 * change the camera's field of view. Axis turns a pair of keys into -1, 0 or 1, so opposite keys
 * cancel out. Steps are not scaled by frame time, so speeds are distances per frame.
 */
namespace Gantrix.Game.Levels;

/// <summary>A free-flying camera for looking round a scene, with keys that also turn the sun. It moves per frame.</summary>
public sealed class Flythrough : Component
{
    public required SceneObject sun;
    public required Camera mycamera;
    public Quaternion baseSunTransform;
    public float sunX, sunY, sunZ, defaultFov;
    public float moveSpeed = 0.07f, baseSpeed = 0.07f, runSpeed = 0.3f, dashSpeed = 2;

    protected override void OnStart() => (mycamera.FieldOfView, baseSunTransform) = (defaultFov, sun.Rotation);

    protected override void OnUpdate()
    {
        sun.RotateAround(sun.Position, Vector3.UnitY, Axis(Key.Q, Key.E) * 0.1f);
        sun.RotateAround(sun.Position, Vector3.UnitX, Axis(Key.Z, Key.X) * 0.1f);
        if (Keyboard.WasPressed(Key.T)) sun.EulerAngles = new(sunX, sunY, sunZ);

        mycamera.FieldOfView += Axis(Key.V, Key.B) * 0.3f;
        if (Keyboard.WasPressed(Key.N)) mycamera.FieldOfView = defaultFov;

        moveSpeed = Keyboard.IsHeld(Key.LeftShift) ? runSpeed : Keyboard.IsHeld(Key.LeftAlt) ? dashSpeed : baseSpeed;
        // Sign keeps W and the up arrow, held together, from doubling the speed.
        var ahead = Math.Sign(Axis(Key.S, Key.W) + Axis(Key.DownArrow, Key.UpArrow));
        var across = Math.Sign(Axis(Key.A, Key.D) + Axis(Key.LeftArrow, Key.RightArrow));
        var lift = (Keyboard.IsHeld(Key.Space) ? 0.07f : 0) - (Keyboard.IsHeld(Key.LeftControl) ? 0.06f : 0);
        // Two directions at once have a length of about 1.41, which the division brings to 0.94,
        // close to straight travel.
        var travel = (Owner.Forward * ahead + Owner.Right * across) / (ahead != 0 && across != 0 ? 1.5f : 1);
        Owner.Position += (travel + Owner.Up * lift) * moveSpeed;
    }

    static int Axis(Key less, Key more) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);
}
