/*
 * Builds the rails and decorations for the levels of a ship and gives them to a ShipLevel on the
 * hull. AllRound makes each group: one child of the hull, switched off, with a model for each
 * section it covers. The grand livery gets one set of groups and other liveries another, in the
 * same three-step order of rails. Nothing is seen until a group is switched on.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>What the ship level changes: painted rails become teak and then gilded glass, and bunting and lanterns go up.</summary>
internal static class Finery
{
    private const float RailHeight = 1.25f;
    private const float PoleHeight = 3.4f;

    private static readonly Color[] FlagColors = [Coral, Gold, Teal, White, Violet];

    public static void Build(Node hull, Livery livery, HullSection[] sections)
    {
        // With atStern false, sections that face astern are left out, as for bunting and lanterns;
        // rails go round the whole hull.
        Node AllRound(string name, Func<HullSection, Model> model, bool atStern = true)
        {
            var group = hull.Child(name).Off();
            foreach (var section in sections.Where(section => atStern || !section.FacesAstern))
                section.Mirrored(model(section)).On(group);
            return group;
        }

        // A local function, because AllRound adds nodes to the hull as it runs; this way only the
        // chosen set is ever built.
        ShipLevel Grand() => new()
        {
            shipLevels =
            [
                AllRound("Marble rails", section => GrandFinery.Balustrade(section.Length, White, White)),
                AllRound("Velvet rails", section => GrandFinery.Balustrade(section.Length, White, livery.Runner)),
                AllRound("Gilded rails", section => GrandFinery.Balustrade(section.Length, Gold, Gold)),
            ],
            Level2Objects = [AllRound("Banners", _ => GrandFinery.Banner(livery.Runner), atStern: false)],
            Level3Objects = [AllRound("Lamps", section => GrandFinery.Lamps(section.Length), atStern: false)],
        };

        hull.Add(livery.IsGrand ? Grand() : new ShipLevel
        {
            shipLevels =
            [
                AllRound("Painted rails", section => Rail(section.Length, White, White)),
                AllRound("Teak rails", section => Rail(section.Length, White, DarkWood)),
                AllRound("Gilded rails", section => GlassRail(section.Length)),
            ],
            Level2Objects = [AllRound("Bunting", section => Bunting(section.Length), atStern: false)],
            Level3Objects = [AllRound("Lanterns", section => Lanterns(section.Length, livery.Accent), atStern: false)],
        });
    }

    private static Model Rail(float length, Color post, Color cap)
    {
        // Posts stand about 2 apart. A length of 5 gives 2 posts, since 2.5 rounds to the even
        // number, and a step of 2.5. Without the minimum of 1, a length of 1 would round to 0 and
        // make the step infinite.
        var posts = Math.Max(1, (int)MathF.Round(length / 2));
        var rail = new Model()
            .Box(0.13f, RailHeight, 0.13f, post).At(0, 0, -length / 2).Repeat(posts, 0, 0, length / posts)
            .Box(0.07f, 0.07f, length, post).At(0, 0.5f, 0).Repeat(2, 0, 0.36f, 0)
            .Box(0.26f, 0.14f, length + 0.1f, cap).At(0, RailHeight, 0);
        // Only sections longer than 8 carry a lifebuoy.
        return length > 8 ? rail.Add(Props.Lifebuoy()).Turn(90).At(-0.2f, 0.85f, 1) : rail;
    }

    /// <summary>
    /// The pane reaches from 0.3 to 1.1, just short of the cap at 1.25.
    /// </summary>
    private static Model GlassRail(float length) => Rail(length, Gold, Gold).Box(0.09f, 0.8f, length, Glass).At(0, 0.3f, 0);

    private static Model Bunting(float length)
    {
        // The fraction is dropped: a length of 6 gives 7 flags. Below 0.8 there are none, and the
        // loop with its division by the count is skipped.
        var flags = (int)(length / 0.8f);
        // The line sags in a parabola: at either end it is at 3.4, and in the middle it hangs 3 *
        // 0.25 = 0.75 lower, at 2.65.
        Vector3 OnLine(float along) => new(0.1f, PoleHeight - (3 * along * (1 - along)), length * (along - 0.5f));

        var bunting = new Model()
            .Box(0.12f, PoleHeight, 0.12f, White).At(0.1f, 0, length / 2)
            .Tube(0.025f, White, [.. Enumerable.Range(0, 5).Select(i => OnLine(i / 4f))]).Sides(3);
        for (var i = 0; i < flags; i++)
        {
            // The half step centres each flag in its share of the line, so none hangs at an end;
            // the colours repeat after five.
            bunting.Plate(0.02f, FlagColors[i % FlagColors.Length], (-0.3f, 0), (0.3f, 0), (0, -0.7f))
                .Turn(-50, -90, 0)
                .At(OnLine((i + 0.5f) / flags));
        }

        return bunting;
    }

    /// <summary>
    /// No pole is made here: the ball sits 0.3 above the top of the pole that Bunting sets at the
    /// same place, so the two belong together.
    /// </summary>
    private static Model Lanterns(float length, Color blooms) => new Model()
        .Ball(0.34f, Lemon).At(0.1f, PoleHeight + 0.3f, length / 2)
        .Cone(0.3f, 0, 0.35f, Gold).At(0.1f, PoleHeight + 0.55f, length / 2)
        .Add(Props.Planter(blooms, 2.2f)).Turn(90).At(0.6f, 0.45f, -length / 5);
}
