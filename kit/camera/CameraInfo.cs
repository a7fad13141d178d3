namespace Velmora.Util.SimpleCC;

/// <summary>Gives a viewpoint an angle of view of its own.</summary>
public sealed class CameraInfo : Component
{
    private float _fieldOfView = 60;

    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = value;
    }
}
