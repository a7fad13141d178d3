namespace Velmora.Util.SimpleCC;

/// <summary>Gives a viewpoint an angle of view of its own.</summary>
public sealed class CameraInfo : Component
{
    public float FieldOfView { get; set; } = 60;
}
