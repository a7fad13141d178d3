namespace Velmora.Engine;

/// <summary>Vibration. A desktop has no motor, so nothing listens there.</summary>
public static class Haptics
{
    public static event Action? Played;

    public static void LightImpact() => Played?.Invoke();
}
