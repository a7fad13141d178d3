/*
 * Builds the models that Person.Wear hangs on the joints, dressing a look mainly by choosing
 * colours for fixed shapes. The property initialisers make them all as soon as Look.Parts first
 * asks, and the Look keeps the result, so people of one look share them. Sleeves and Legwear
 * decide whether a limb section takes the garment's colour or the skin's, and a skirt also widens
 * the trunk.
 */
using static Linervale.Content.Anatomy;

namespace Linervale.Content;

/// <summary>The models of one look, each around its own joint. Left and right limbs are the same model.</summary>
internal sealed class BodyParts(Look look)
{
    public const int TorsoSides = 10;

    private const int LimbSides = 7;
    private const float TorsoDepth = 0.8f;

    /// <summary>The outline of the top, from its hem to the neck.</summary>
    public static readonly (float Radius, float Y)[] Chest = [(0.385f, 0.08f), (0.37f, 0.44f), (0.27f, 0.65f), (0, 0.74f)];

    public Model Head { get; } = new Model().Add(Heads.Of(look)).At(HeadCentre);

    /// <summary>
    /// The flattening comes after the trims are added, so Trims can work out its radii for a round
    /// chest and still follow this one.
    /// </summary>
    public Model Torso { get; } = new Model().Add(Trunk(look)).Scale(1, 1, TorsoDepth);

    public Model UpperArm { get; } = Limb(look.Sleeves is Sleeves.None ? look.Skin : look.Top, 0.125f, 0.115f, Anatomy.UpperArm);

    public Model Forearm { get; } = Limb(look.Sleeves is Sleeves.Long ? look.Top : look.Skin, 0.105f, 0.09f, Anatomy.Forearm - 0.06f)
        .Ball(0.125f, look.Skin).At(0, -Anatomy.Forearm, 0).Sides(6);

    public Model Thigh { get; } = Limb(look.Legwear is Legwear.Shorts or Legwear.Trousers ? look.Bottom : look.Skin, 0.16f, 0.145f, Anatomy.Thigh);

    /// <summary>
    /// The leg stops 0.08 above the sole, inside the shoe, which rises to 0.18 and so hides where
    /// it ends.
    /// </summary>
    public Model Shin { get; } = Limb(look.Legwear is Legwear.Trousers ? look.Bottom : look.Skin, 0.13f, 0.11f, Anatomy.Shin - 0.08f)
        .Lathe(look.Shoes, (0, 0), (0.15f, 0), (0.125f, 0.12f), (0, 0.18f)).Sides(8).At(0, -Anatomy.Shin, 0.07f).Scale(1, 1, 1.55f);

    private static Model Limb(Color color, float topRadius, float bottomRadius, float length) =>
        new Model().Lathe(color, (bottomRadius, -length), (topRadius, 0.02f), (0, topRadius)).Sides(LimbSides);

    private static Model Trunk(Look look)
    {
        var (hem, drop) = look.Legwear is Legwear.Skirt ? (0.52f, -0.26f) : (0.33f, -0.1f);
        var trunk = new Model()
            .Lathe(look.Bottom, (0, -0.14f), (hem, drop), (0.37f, 0.12f)).Sides(TorsoSides)
            .Lathe(look.Top, Chest).Sides(TorsoSides);
        foreach (var trim in look.Trim)
            trunk.Add(trim);
        return trunk;
    }
}
