using Linervale.Desktop;

namespace Linervale.Playtest;

/// <summary>A session that can be photographed.</summary>
public sealed class Studio(Renderer renderer, string pathStem) : Session(renderToTexture: renderer.DrawInto)
{
    private Node? _camera;

    /// <summary>How many pictures have been saved.</summary>
    public int Pictures { get; private set; }

    /// <summary>Takes over from the scene's camera and looks at a point from -Z, turned by <paramref name="yaw"/>. Angles are in degrees.</summary>
    public void Look(Vector3 at, float distance = 28, float pitch = 50, float yaw = 0)
    {
        if (!_camera.Exists())
        {
            _camera = new Node("Studio camera");
            _camera.Add(new Camera());
            Scene.Add(_camera);
        }

        _camera.Rotation = Rotations.Euler(pitch, yaw, 0);
        _camera.Position = at - _camera.Forward * distance;
    }

    /// <summary>Saves the screen as <c>shot.png</c>, or <c>shot-suffix.png</c>.</summary>
    public void Save(string? suffix = null)
    {
        var path = suffix is null ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        renderer.Draw();
        File.WriteAllBytes(path, Png.Encode(renderer.Capture()));
        Pictures++;
        Console.WriteLine($"{path} ({renderer.SeenTriangles} triangles)");
    }
}
