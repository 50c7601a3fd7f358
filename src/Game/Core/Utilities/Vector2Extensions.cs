namespace Bedside.Game;

/// <summary>Operations on points of the plane.</summary>
public static class Vector2Extensions
{
    /// <summary>The first of the nearest points; 0 when there are none.</summary>
    public static int GetIndexOfClosestPoint(this Vector2[] points, Vector2 point)
    {
        var closest = 0;
        for (var i = 1; i < points.Length; i++)
        {
            if (Vector2.DistanceSquared(points[i], point) < Vector2.DistanceSquared(points[closest], point))
            {
                closest = i;
            }
        }

        return closest;
    }
}
