/*
 * Tests outlines given as corners in order, convex or not, for Collider. The last corner joins the
 * first, and an empty outline throws.
 */
namespace LittlePizzeria.Engine;

public static class Polygons
{
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var isInside = false;
        var a = polygon[^1];
        foreach (var b in polygon)
        {
            // Counts the edges crossed by a ray to the right; an odd count means inside. The first
            // test also rules out level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
            a = b;
        }

        return isInside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        // Catches a shape wholly inside the other, where no edges cross.
        if (Contains(first, second[0]) || Contains(second, first[0]))
            return true;

        for (var i = 0; i < first.Length; i++)
        {
            var (a, b) = (first[i], first[(i + 1) % first.Length]);
            for (var j = 0; j < second.Length; j++)
            {
                var (c, d) = (second[j], second[(j + 1) % second.Length]);
                // Two edges cross when each has its ends on different sides of the other.
                if (IsLeft(a, b, c) != IsLeft(a, b, d) && IsLeft(c, d, a) != IsLeft(c, d, b))
                    return true;
            }
        }

        return false;
    }

    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
}
