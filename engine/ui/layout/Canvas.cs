namespace Velmora.Engine;

public enum CanvasSpace
{
    /// <summary>Covers the window; its object's place in the world does not matter.</summary>
    Screen,

    /// <summary>Lies in its object's XY plane and is read from -Z.</summary>
    World,

    /// <summary>Stands at its object's place in the world and always faces the camera.</summary>
    Billboard,
}

/// <summary>The root of a piece of interface. Its units have Y up and their origin at its centre.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units along the window's shorter side, so one layout serves upright and wide windows alike.</summary>
    public const float ShortSide = 720;

    /// <summary>World units to a canvas unit, before the object's own scale.</summary>
    public const float WorldUnit = 0.02f;

    public CanvasSpace Space { get; init; }

    /// <summary>Higher orders are drawn later and tapped first. Among equals the one that came on last is in front.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Shown.Remove(this))
                TakePlace();
        }
    }

    /// <summary>The extent of a canvas in the world.</summary>
    public Vector2 Size { get; init; } = new(100, 100);

    /// <summary>A canvas in the world that nothing hides.</summary>
    public bool OnTop { get; init; }

    /// <summary>Stands for a sheet of the operating system: it takes taps even while the scene's <see cref="UiEvents"/> is off.</summary>
    public bool IsSystem { get; init; }

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => Math.Min(Screen.Width, Screen.Height) / ShortSide;

    public Rect Rect => Rect.Around(Vector2.Zero, Space == CanvasSpace.Screen ? Screen.Size / ScreenScale : Size);

    /// <summary>The canvases that are on, back to front.</summary>
    internal static List<Canvas> Shown { get; } = [];

    /// <summary>Where a point of this canvas is in the window, or null when the main camera cannot see it.</summary>
    public Vector2? ToScreen(Vector2 point)
    {
        if (Space == CanvasSpace.Screen)
            return point * ScreenScale + Screen.Size / 2;
        if (Camera.Main is not { } camera)
            return null;
        var seen = camera.ToScreen(Vector3.Transform(new Vector3(point, 0), Placement(camera)));
        return seen.Z > 0 ? new Vector2(seen.X, seen.Y) : null;
    }

    /// <summary>From canvas units to pixels for a screen canvas, to world space for the others.</summary>
    internal Matrix4x4 Placement(Camera? camera)
    {
        if (Space == CanvasSpace.Screen)
            return Matrix4x4.CreateScale(ScreenScale) * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));
        var rotation = Space == CanvasSpace.Billboard && camera is not null ? camera.Node.Rotation : Node.Rotation;
        return Matrix4x4.CreateScale(Node.Scale * WorldUnit) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(Node.Position);
    }

    protected override void OnEnable() => TakePlace();

    protected override void OnDisable() => Shown.Remove(this);

    private void TakePlace()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].SortOrder > SortOrder)
            index--;
        Shown.Insert(index, this);
    }
}
