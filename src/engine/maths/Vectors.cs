namespace Keep.Engine;

/// <summary>Directions of our left-handed, y-up space, and the vector operations that System.Numerics lacks.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized()
        {
            float length = vector.Length();
            return length > Tiny ? vector / length : Vector3.Zero;
        }

        /// <summary>Moves toward a target by at most one step, without overshooting.</summary>
        public Vector3 Approach(Vector3 target, float step)
        {
            Vector3 way = target - vector;
            float distance = way.Length();
            return distance <= step || distance == 0 ? target : vector + way * (step / distance);
        }

        /// <summary>Blends toward a target, with the blend held to 0..1.</summary>
        public Vector3 Mix(Vector3 target, float blend) => Vector3.Lerp(vector, target, Maths.Clamp01(blend));

        /// <summary>The unsigned angle to another direction in degrees; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = vector.Length() * other.Length();
            return lengths < Tiny * Tiny
                ? 0
                : MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        }
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized() => vector.WithZ().Normalized().XY;

        /// <summary>Blends toward a target, with the blend held to 0..1.</summary>
        public Vector2 Mix(Vector2 target, float blend) => Vector2.Lerp(vector, target, Maths.Clamp01(blend));
    }
}
