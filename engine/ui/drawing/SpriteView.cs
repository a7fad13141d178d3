/*
 * Wraps a Picture in a world canvas of its own, on a child object that starts inactive and then
 * follows this component's enabled state. Sprite and Color write straight to the picture, which
 * exists before OnCreate attaches it.
 */
namespace Velmora.Engine;

/// <summary>Shows a sprite in the world at its native size, in its object's XY plane.</summary>
public sealed class SpriteView : Component
{
    private readonly Picture _picture = new();
    private readonly Box _box = new();
    private readonly Node _face = new("Sprite") { Active = false };

    public Sprite? Sprite
    {
        get => _picture.Sprite;
        // Without a sprite the picture would draw a plain rectangle; the zero size makes it draw
        // nothing.
        set => (_picture.Sprite, _box.Size) = (value, value?.Size ?? Vector2.Zero);
    }

    public Color Color
    {
        get => _picture.Color;
        set => _picture.Color = value;
    }

    protected override void OnCreate()
    {
        _face.Add(new Canvas { Space = CanvasSpace.World });
        _face.Child("Picture").Add(_box).Node.Add(_picture);
        Node.Add(_face);
    }

    protected override void OnEnable() => _face.Active = true;

    protected override void OnDisable() => _face.Active = false;

    protected override void OnDestroy() => _face.Destroy();
}
