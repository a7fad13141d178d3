namespace Linervale.Desktop;

/// <summary>A camera as it stands for one picture. The projection takes the left-handed world straight to OpenGL's clip space.</summary>
internal readonly struct Viewpoint
{
    private readonly Vector2 _halfExtent;

    public Viewpoint(Camera camera, float aspect)
    {
        Camera = camera;
        Position = camera.Node.Position;
        Rotation = camera.Node.Rotation;
        _halfExtent = new Vector2(aspect, 1) * camera.HalfHeightAt(aspect);
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / _halfExtent.X,
            M22 = 1 / _halfExtent.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        Frustum = new Frustum(ToClip);
    }

    public Camera Camera { get; }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Matrix4x4 ToClip { get; }

    public Frustum Frustum { get; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The way through a point of the picture (each axis from -1 to 1), one unit of depth long.</summary>
    public Vector3 Through(float x, float y) => Vector3.Transform(new Vector3(new Vector2(x, y) * _halfExtent, 1), Rotation);
}
