/*
 * Turns points into a polyline with the running length at each point, which At uses to find a
 * position by distance travelled. Curves are sampled into short straight pieces first, so both
 * path types are travelled alike.
 */
namespace LittlePizzeria.Engine;

public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class Route
{
    private const int SamplesPerCurve = 10;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Route(Vector2[] points, PathType type)
    {
        // A repeated point adds no length but would distort a curve's neighbours. At least one
        // point is needed.
        points = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        // Smooth leaves out the end of its last curve, so it is added here: three points give 21.
        _points = type == PathType.Linear ? points : [.. Smooth(points), points[^1]];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public Vector2 At(float fraction)
    {
        // With distances 0, 3 and 10, a fraction of 0.5 means 5, which lies 2/7 along the second
        // piece. From 1 upwards the last point is returned.
        var distance = fraction * _distances[^1];
        for (var i = 1; i < _points.Length; i++)
        {
            var (start, end) = (_distances[i - 1], _distances[i]);
            if (distance < end)
                return Vector2.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(start, end, distance));
        }

        return _points[^1];
    }

    private static IEnumerable<Vector2> Smooth(Vector2[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (a, b) = (points[Math.Max(i - 1, 0)], points[i]);
            var (c, d) = (points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var sample = 0; sample < SamplesPerCurve; sample++)
            {
                var t = (float)sample / SamplesPerCurve;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
    }
}
