namespace Gantrix.Engine.Maths;

/// <summary>Euler angles are in degrees and turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * Scalar.DegreesToRadians);

    /// <summary>Points z along a direction, without roll.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Scalar.Clamp(direction.Normalized().Y, -1, 1)), 0);

    /// <summary>Each angle lies in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
        var y = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var z = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Wrap(x), Wrap(y), Wrap(z));

        // Rounding noise just below zero must read as 0, not as 360.
        static float Wrap(float radians) =>
            radians < -1e-6f ? radians * Scalar.RadiansToDegrees + 360 : MathF.Max(0, radians * Scalar.RadiansToDegrees);
    }
}
