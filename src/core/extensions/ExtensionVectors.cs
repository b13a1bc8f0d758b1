/*
 * Converts vectors and derives changed ones. Each result is a new value and the vector it is
 * called on stays as it is, so a caller must assign what it gets back.
 */
namespace ZeltoCore.Utils.Extensions;

public static class ExtensionVectors
{
    extension(Vector2 vector)
    {
        public Vector3 ToVector3(float z) => new(vector, z);

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };
    }

    extension(Vector3 vector)
    {
        public Vector2 ToVector2() => new(vector.X, vector.Y);

        public Vector2 GetVector2() => vector.ToVector2();

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The sign of each coordinate, with zero counted as positive.</summary>
        public Vector3 GetSignedVectorOne() => Map(vector, value => value >= 0 ? 1 : -1);

        // A negative coordinate with a fractional power gives NaN; -3 with power 2 gives 9.
        public Vector3 Pow(float power) => Map(vector, value => MathF.Pow(value, power));
    }

    /// <summary>
    /// Applies the function to each coordinate separately.
    /// </summary>
    private static Vector3 Map(Vector3 vector, Func<float, float> map) =>
        new(map(vector.X), map(vector.Y), map(vector.Z));
}
