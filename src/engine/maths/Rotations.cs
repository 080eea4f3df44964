namespace Keep.Engine;

/// <summary>Quaternions in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

        /// <summary>The rotation that points +z along a direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            Vector3 z = direction.Normalized();
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < 0.9f ? (Vector3.UnitX - z * z.X).Normalized() : Vector3.Cross(Vector3.UnitY, z);

            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

                // Looking straight up or down, yaw and roll turn about the same axis: call all of it yaw.
                Vector3 angles =
                    level < 1e-4f
                        ? new(m.M32 < 0 ? 90 : -90, Maths.Atan2(-m.M13, m.M11), 0)
                        : new(Maths.Atan2(-m.M32, level), Maths.Atan2(m.M31, m.M33), Maths.Atan2(m.M12, m.M22));
                return new(ReadBack(angles.X), ReadBack(angles.Y), ReadBack(angles.Z));
            }
        }

        /// <summary>The size of the turn to another rotation, in degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            Quaternion turn = Quaternion.Conjugate(rotation) * other;
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        /// <summary>Blends along the shortest arc, with the blend held to 0..1.</summary>
        public Quaternion Mix(Quaternion target, float blend) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(blend)));

        /// <summary>Blends the four numbers in a straight line and normalises the result, with the blend held to 0..1.
        /// It turns less than <see cref="Mix"/> at the start of a wide turn, and more toward its end.</summary>
        public Quaternion Nlerp(Quaternion target, float blend) =>
            Quaternion.Lerp(rotation, target, Maths.Clamp01(blend));
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float ReadBack(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0 : Maths.Wrap(degrees, 360);
}
