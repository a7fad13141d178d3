namespace Velmora.Engine;

/// <summary>A perspective view along its node's forward axis.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The camera that draws the screen: of those that are on and have no target, the last to come on.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>The least horizontal angle of view; a narrow screen sees more above and below to keep it.</summary>
    public float LeastWidthOfView { get; set; } = 36;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 600;

    /// <summary>A texture that the camera draws into for every picture, in place of the screen.</summary>
    public Texture? Target
    {
        get;
        set
        {
            field = value;
            ChooseMain();
        }
    }

    /// <summary>A bit for each layer that the camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    public bool Draws(Node node) => (CullingMask & (1 << node.Layer)) != 0;

    /// <summary>The tangent of half the vertical angle of view on a picture of that shape.</summary>
    public float HalfHeightAt(float aspect) => MathF.Max(HalfTangent(FieldOfView), HalfTangent(LeastWidthOfView) / aspect);

    /// <summary>Where a point shows: X and Y from 0 to 1 across the screen from its bottom left, Z its depth before the camera.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var halfHeight = HalfHeightAt(Screen.Aspect) * (seen.Z == 0 ? 1e-6f : seen.Z);
        return new(0.5f + (seen.X / (2 * halfHeight * Screen.Aspect)), 0.5f + (seen.Y / (2 * halfHeight)), seen.Z);
    }

    /// <summary>As <see cref="ToViewport"/>, in pixels.</summary>
    public Vector3 ToScreen(Vector3 point) => ToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>Whether a point lies before the camera and on the screen, edges included.</summary>
    public bool Sees(Vector3 point) => ToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };

    public Ray RayThrough(Vector2 pixel)
    {
        var offCenter = ((pixel / Screen.Size * 2) - Vector2.One) * HalfHeightAt(Screen.Aspect);
        var direction = Vector3.Normalize(new(offCenter.X * Screen.Aspect, offCenter.Y, 1));
        return new(Node.Position, Vector3.Transform(direction, Node.Rotation));
    }

    /// <summary>Draws the view into a texture now.</summary>
    public void Render(Texture target)
    {
        if (Application.Host.RenderToTexture is { } render)
            render(this, target);
        else
            Array.Fill(target.Pixels, Atmosphere.SkyColor.Packed);
        target.Apply();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ChooseMain();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ChooseMain();
    }

    private static float HalfTangent(float degrees) => MathF.Tan(degrees * Maths.RadiansPerDegree / 2);

    private static void ChooseMain()
    {
        Main = null;
        foreach (var camera in All)
        {
            if (camera.Target is null)
                Main = camera;
        }
    }
}
