namespace Velmora.Engine;

/// <summary>The scene's light and air. Every scene starts from the same sunny day.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    /// <summary>The way the sunlight travels.</summary>
    public static Vector3 SunDirection { get; set; }

    public static Color SunColor { get; set; }

    /// <summary>The light from the sky, which is all that reaches the shade.</summary>
    public static Color SkyLight { get; set; }

    /// <summary>The colour behind everything, which the fog fades to.</summary>
    public static Color SkyColor { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    internal static void Reset()
    {
        SunDirection = Vector3.Normalize(new(0.45f, -0.8f, 0.35f));
        SunColor = Color.Hex(0xFFFAF0);
        SkyLight = Color.Hex(0xC4D6F5);
        SkyColor = Color.Hex(0xBDE8F7);
        FogStart = 200;
        FogEnd = 500;
    }
}
