namespace Linervale.Game;

/// <summary>The arc of something thrown: at t = 0.5 it is a given height above the straight line.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0f, 1f)) + Vector3.UnitY * Lift(height, t);

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Vector2.Lerp(start, end, Math.Clamp(t, 0f, 1f)) + Vector2.UnitY * Lift(height, t);

    private static float Lift(float height, float t) => 4f * height * (t - t * t);
}
