/*
 * Makes hair as models around the middle of a round head; Heads.Of adds them to the head and then
 * scales the whole to its final shape. The styles build on one another: Cropped is the cap, Parted
 * adds a fringe to it, and Falling hangs longer hair behind that, while Curls starts afresh. Calls
 * such as At, Turn and MirrorX act on the piece added just before them, so their place in a chain
 * matters.
 */
namespace Linervale.Content;

/// <summary>Hair styles and their usual colours.</summary>
public static class Hair
{
    public static readonly Color Raven = Color.Hex(0x38304A);
    public static readonly Color Brown = Color.Hex(0x7A4526);
    public static readonly Color Ginger = Color.Hex(0xDE6430);
    public static readonly Color Blond = Color.Hex(0xF7CB5E);
    public static readonly Color Grey = Color.Hex(0xE4E6EE);

    /// <summary>Close to the head, which is all that shows under a hat.</summary>
    public static Model Cropped(Color color) => new Model()
        .Lathe(color, (0.46f, -0.05f), (0.55f, 0.03f), (0.48f, 0.29f), (0.28f, 0.49f), (0, 0.56f)).Sides(Heads.Sides).Turn(-34, 0, 0);

    public static Model Quiff(Color color) => Cropped(color).Ball(0.32f, 0.16f, 0.22f, color).At(0.07f, 0.42f, 0.28f).Turn(15, 0, -14).Sides(8);

    public static Model Bob(Color color) => Falling(color, -0.36f);

    public static Model Long(Color color) => Falling(color, -0.62f);

    public static Model Bun(Color color) => Parted(color).Ball(0.22f, color).At(0, 0.58f, -0.24f).Sides(8);

    public static Model Ponytail(Color color) => Parted(color).Ball(0.18f, 0.36f, 0.18f, color).At(0, 0.02f, -0.66f).Turn(18, 0, 0).Sides(8);

    public static Model Bunches(Color color) => Parted(color).Ball(0.21f, color).At(0.5f, 0.36f, -0.12f).Sides(7).MirrorX();

    public static Model Curls(Color color) => new Model()
        .Ball(0.55f, color).At(0, 0.2f, -0.15f).Sides(10)
        .Add(new Model().Dome(0.22f, 0.2f, color).Sides(6).At(0, 0.18f, 0.43f).Turn(62, 0, 0).Around(7)).At(0, 0.2f, -0.08f).Turn(-22, 0, 0);

    /// <summary>
    /// Half a moustache sits 11 degrees aside and is mirrored. At 14 degrees down it falls between
    /// the nose, at 7, and the mouth, at 17.
    /// </summary>
    public static Model Bearded(Color color) => Cropped(color)
        .Add(Heads.OnFace(new Model().Dome(0.3f, 0.17f, color).Scale(1.15f, 1, 0.7f).Sides(8), 0, -52, radius: 0.41f))
        .Add(Heads.OnFace(new Model().Dome(0.06f, 0.05f, color).Scale(1.8f, 1, 0.8f).Sides(5), 11, -14)).MirrorX();

    private static Model Parted(Color color) => Cropped(color)
        .Add(Heads.OnFace(new Model().Dome(0.2f, 0.12f, color).Scale(1.35f, 1, 0.8f).Turn(-28).Sides(7), 30, 36, radius: 0.45f)).MirrorX();

    /// <summary>
    /// The arc covers 215 degrees and the half turn puts it at the back, leaving 145 open for the
    /// face. The ends must stay below -0.1, the height of the next ring up.
    /// </summary>
    private static Model Falling(Color color, float ends) => Parted(color)
        .Lathe(color, (0.3f, ends), (0.55f, ends), (0.6f, -0.1f), (0.5f, 0.26f), (0.3f, 0.2f)).Arc(215).Sides(10).Turn(180);
}
