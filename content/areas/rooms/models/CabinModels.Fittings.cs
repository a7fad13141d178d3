/*
 * Builds the fittings that change while a cabin is in use: curtains and toilet, each in a tidy and
 * a dirty state, and the television's picture. The television's body is here too, but it goes into
 * the fixed Room model, so body and picture share Screen, ScreenFront and CabinetHeight to stay
 * aligned. Public models are built once and kept, while the private helpers return a new model for
 * each caller to move and extend.
 */
using static Linervale.Content.CabinPlan;
using static Linervale.Content.Palette;

namespace Linervale.Content;

// The window's models have their origin on the floor at the back wall; the toilet's is its seat point.
internal sealed partial class CabinModels
{
    /// <summary>
    /// Just under the rod that Porthole draws at 2.52, so the drapes seem to hang from it.
    /// </summary>
    private const float CurtainRail = 2.5f;
    private const float CabinetHeight = 0.55f;

    public Model TidyCurtains => field ??= new Model().Add(Drape()).At(0.8f, CurtainRail, -0.2f).MirrorX();

    public Model MessyCurtains => field ??= new Model()
        .Add(Drape()).At(-0.45f, CurtainRail, -0.22f).Turn(0, 0, -24).Scale(1.5f, 1, 1)
        .Add(Drape()).At(0.75f, 1.25f, -0.45f).Turn(38, 0, 14)
        .Add(Splat(Grime, 0.42f)).At(-0.15f, FloorLevel + Decal, -1.5f)
        .Add(Goods.CokeCan).At(0.1f, 0.2f, -1.6f).Turn(0, 30, 90).Scale(0.8f)
        .Ball(0.14f, White).Sides(5).At(-0.7f, 0.12f, -2.1f).Repeat(3, 0.6f, 0, -0.2f);

    /// <summary>Colour bars, shown over the screen while the television is on.</summary>
    public Model TvPicture => field ??= new Model()
        .Add(Bar(Lemon, -1.5f)).Add(Bar(Water, -0.5f)).Add(Bar(Lime, 0.5f)).Add(Bar(Pink, 1.5f));

    /// <summary>
    /// The spare roll stands on the cistern, whose top is at 0.4 + 0.85 = 1.25.
    /// </summary>
    public Model CleanToilet => field ??= Lavatory(IsSuite ? Gold : White, Water)
        .Cylinder(0.13f, 0.22f, White).Sides(8).At(0.15f, 1.25f, 0.56f);

    /// <summary>
    /// The washroom's tiles lie two decals above the floor level, so the stain takes the third
    /// layer and the paper strip the fourth; at equal heights they would flicker.
    /// </summary>
    public Model DirtyToilet => field ??= Lavatory(Color.Lerp(IsSuite ? Gold : White, Grime, 0.4f), Color.Hex(0x8FA52E))
        .Add(Splat(Color.Hex(0x9DB53C), 0.5f)).At(-0.05f, FloorLevel + (3 * Decal), -0.75f)
        .Quad(0.24f, 1.2f, White).At(-0.35f, FloorLevel + (4 * Decal), -1.1f).Turn(28)
        .Cylinder(0.14f, 0.26f, White).Sides(8).At(-0.52f, 0.16f, -1.7f).Turn(0, 28, 90);

    private Vector2 Screen => level switch { 1 => new(0.62f, 0.46f), 2 => new(1.05f, 0.58f), _ => new(1.35f, 0.7f) };

    /// <summary>
    /// The front face of the set. Television puts the body's centre half its depth behind this, so
    /// the deep set of level 1 reaches from -0.72 back to -0.22, and the flat one from -0.48 to
    /// -0.38.
    /// </summary>
    private float ScreenFront => level == 1 ? -0.72f : -0.48f;

    private Model Television()
    {
        var body = level == 1 ? 0.5f : 0.1f;
        return new Model()
            .RoundedBox(Screen.X + 0.45f, CabinetHeight, 0.66f, Timber).At(0, 0, -0.43f)
            .Quad(Screen.X + 0.1f, 0.26f, accent).At(0, 0.28f, -0.772f).Turn(-90, 0, 0)
            .RoundedBox(Screen.X + 0.16f, Screen.Y + 0.16f, body, level == 1 ? Steel : Ink, 0.04f).At(0, CabinetHeight, ScreenFront + (body / 2))
            .Quad(Screen.X, Screen.Y, Slate).At(0, CabinetHeight + 0.08f + (Screen.Y / 2), ScreenFront - Decal).Turn(-90, 0, 0);
    }

    /// <summary>
    /// Place counts in bar widths from the middle, so -1.5 to 1.5 fills the screen exactly: at
    /// level 2 each bar is 1.05 / 4 = 0.2625 wide. The bars lie one decal in front of the dark
    /// screen and so cover it.
    /// </summary>
    private Model Bar(Color color, float place) => new Model()
        .Quad(Screen.X / 4, Screen.Y, color)
        .At(place * Screen.X / 4, CabinetHeight + 0.08f + (Screen.Y / 2), ScreenFront - (2 * Decal)).Turn(-90, 0, 0);

    /// <summary>One curtain, hanging from its origin.</summary>
    private Model Drape()
    {
        // The folds start this far below the origin and reach up to it, so a drape on the rail
        // ends at 2.5 - 1.25 = 1.25 above the floor.
        const float Drop = 1.25f;
        var cloth = IsSuite ? Cream : accent;
        return new Model()
            .Cylinder(0.1f, Drop, cloth).Sides(5).At(-0.15f, -Drop, 0).Repeat(3, 0.15f, 0, 0)
            .Box(0.52f, 0.1f, 0.23f, level == 1 ? White : Gold).At(0, -0.85f, 0);
    }

    private Model Lavatory(Color china, Color water) => AmenityModels.Lavatory(china, level == 2 ? accent : White, water);
}
