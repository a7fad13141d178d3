namespace Linervale.Content;

/// <summary>What a purchase mat shows, flat on the deck. The price is the first label under the root, and the mat tints both pictures.</summary>
public sealed record MatFace(Node Root, Picture Background, Picture Fill, Label Price, Label? Level)
{
    /// <summary>A mat's usual side in world units, which the face is laid out for.</summary>
    public const float UsualSide = 3;

    private const float Radius = 20;

    public static readonly Color BackgroundColor = Color.Lerp(Palette.Navy, Palette.Blue, 0.15f).WithAlpha(0.95f);

    public static MatFace On(Node mat, string title, Sprite picture, bool hasLevel = false, float side = UsualSide)
    {
        var (root, background) = Blank(mat, side);
        var fill = root.AddPicture(Panels.Round(Radius), Pin.Fill(), Palette.Money);
        fill.FillMode = FillMode.Vertical;
        fill.Fill = 0;
        root.AddPicture(Panels.Frame(Radius), Pin.Fill());
        var price = root.AddLabel("", Lettering.Outlined(42), Pin.Bottom(134, 50).At(0, 4));
        var halo = root.AddPicture(Panels.Disc, Pin.Top(62, 62).At(hasLevel ? -32 : 0, -8), Palette.Cream).Node;
        halo.AddPicture(picture, Pin.Square(54));
        root.AddLabel(title, Lettering.Outlined(23, Palette.Lemon), Pin.Center(138, 30).At(0, -9));
        var level = hasLevel ? root.AddLabel("", Lettering.Outlined(27), Pin.Top(62, 40).At(36, -20)) : null;
        return new MatFace(root, background, fill, price, level);
    }

    /// <summary>The face of a star gate: a lock, what lies behind it and the star level that opens it. Returns its canvas.</summary>
    public static Node OnGate(Node gate, string title, int starLevel, int ship = 1, float side = UsualSide)
    {
        var (root, _) = Blank(gate, side);
        root.AddPicture(Panels.Frame(Radius), Pin.Fill(), Palette.Gold);
        root.AddPicture(Icons.Lock, Pin.Square(56).At(-38, 22));
        var star = root.AddPicture(Icons.StarOfShip(ship), Pin.Square(82).At(28, 24)).Node;
        star.AddLabel($"{starLevel}", Lettering.Outlined(32), Pin.Center(44, 40).At(0, -4));
        root.AddLabel(title, Lettering.Outlined(25), Pin.Bottom(136, 40).At(0, 12));
        return root;
    }

    private static (Node Root, Picture Background) Blank(Node mat, float side)
    {
        var root = mat.AddFloorCanvas("Face", Vector3.Zero, UsualSide, UsualSide);
        root.LocalScale *= side / UsualSide;
        return (root, root.AddPicture(Panels.Round(Radius), Pin.Fill(), BackgroundColor));
    }
}
