/*
 * Furnishes the two ends of the ship, outside the stretch between aft and fore. Build hands
 * FurnishTerrace a node at the stern and FurnishForedeck one at fore, so Z in each counts forward
 * from there. The remaining methods only assemble models in the livery's colours; the two
 * furnishing methods place them and add the footprints that block the way.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

public sealed partial class Hull
{
    private void FurnishTerrace(Node terrace)
    {
        var lounge = new Model()
            .Add(Props.SunBed(livery.Accent)).Turn(180).At(7, 0, 1.6f).Repeat(2, 3.4f, 0, 0.5f)
            .Add(Props.Parasol(livery.Accent)).At(8.7f, 0, 4.2f)
            .Add(Props.Palm()).At(13.9f, 0, 5.6f)
            .Add(Props.DeckLamp()).At(4.2f, 0, 6.6f)
            .Add(Telescope()).At(4, 0, 1.1f).Turn(150);
        new Model()
            .Add(lounge).MirrorX()
            .Add(Ensign()).At(0, 0, -0.3f)
            .On(terrace);
        // The medallion overlaps the runner, which reaches 1.5 behind aft at height 0.016, so its
        // discs lie higher, at 0.026 and 0.034. Rim, spokes and hub can share one height because
        // they are all Gold.
        Medallion().On(terrace, "Medallion", new(0, 0, TerraceLength - 2.7f), material: new() { CastsShadow = false });
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // These footprints are separate from the mirrored lounge model and repeat its
            // positions by hand, so a piece moved above must be moved here too. The ensign has
            // none, as it stands within the stern rail's footprint.
            terrace.Solid(5, 3.6f, new(8.7f * side, 0, 3.7f)).Solid(1, 1, new(13.9f * side, 0, 5.6f))
                .Solid(0.4f, 0.4f, new(4.2f * side, 0, 6.6f)).Solid(0.6f, 0.6f, new(4 * side, 0, 1.1f));
        }
    }

    private Model Ensign() => new Model()
        .Cone(0.11f, 0.07f, 3.6f, Wood).Sides(6)
        .Ball(0.16f, Gold).Sides(6).At(0, 3.7f, 0)
        .Plate(0.05f, livery.Accent, (0, 0), (2.1f, 0), (1.6f, 0.65f), (2.1f, 1.3f), (0, 1.3f)).At(0.08f, 2.2f, 0)
        .Plate(0.08f, White, Outlines.Star(0.4f)).At(0.8f, 2.85f, 0);

    /// <summary>The promenade ends in a round carpet with a ship's wheel on it.</summary>
    private Model Medallion() => new Model()
        .Disc(2.9f, Gold, hole: 2.7f).Sides(40).At(0, 0.026f, 0)
        .Disc(2.7f, livery.Runner.Shaded(0.3f)).Sides(40).At(0, 0.026f, 0)
        .Disc(1.75f, Gold, hole: 1.45f).Sides(32).At(0, 0.034f, 0)
        .Patch(Gold, Outlines.Rounded(0.22f, 2.1f, 0.1f)).At(0, 0.034f, 1.3f).Around(8)
        .Disc(0.5f, Gold).At(0, 0.034f, 0);

    /// <summary>
    /// The tube is tipped 75 degrees from upright, which leaves it 15 above level, and set back
    /// 0.55 so that its middle comes nearly over the stand.
    /// </summary>
    private Model Telescope() => new Model()
        .Lathe(livery.Hull, (0.36f, 0), (0.1f, 0.25f), (0.08f, 1.35f))
        .Add(new Model().Cone(0.11f, 0.2f, 1.3f, Gold).Cylinder(0.24f, 0.22f, White).At(0, 1.2f, 0)).At(0, 1.3f, -0.55f).Turn(75, 0, 0);

    private void FurnishForedeck(Node foredeck)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var funnel = Funnel().On(foredeck, "Funnel", new(9.5f * side, 0, 5.5f)).Solid(4.6f, 6);
            // Matches the tilted stack in Funnel: its top, 5.32 up and leaning 7 degrees aft, ends
            // near height 6 and Z -0.45, just under this point. Change the two together.
            funnel.AddEffect(Effects.Smoke, new(0, 6.2f, -0.5f), playsOnEnable: true);
        }

        var wheelhouse = Wheelhouse().On(foredeck, "Wheelhouse", new(0, 0, 10)).Solid(9, 5);
        if (livery.IsGrand)
            Props.Cupola(2.3f).On(wheelhouse, "Cupola", new(0, 3.5f, 0));
        new Model()
            .Puck(0.8f, 0.5f, Slate).Puck(0.45f, 1.1f, Steel).Puck(0.7f, 0.2f, Gold).At(0, 1.05f, 0)
            .Ring(1.1f, 0.13f, Straw).At(0, 0.13f, 0)
            .On(foredeck, "Capstan", new(0, 0, 21.5f))
            .Solid(1.8f, 1.8f);
    }

    private Model Funnel()
    {
        // The three cones stack to 5.3 (3.1 + 1 + 1.2), and the dark disc lies 0.02 above them to
        // show as the funnel's mouth.
        var stack = new Model()
            .Cone(1.9f, 1.7f, 3.1f, livery.Accent)
            .Cone(1.73f, 1.66f, 1, White).At(0, 3.1f, 0)
            .Cone(1.68f, 1.58f, 1.2f, livery.Hull).At(0, 4.1f, 0)
            .Disc(1.3f, Ink).At(0, 5.32f, 0);
        return new Model()
            .RoundedBox(4.6f, 1, 6, White, 0.3f)
            .Add(stack).Scale(1, 1, 1.3f).Turn(-7, 0, 0).At(0, 0.7f, 0.2f);
    }

    /// <summary>
    /// The stripe is 0.06 wider than the walls but shallower, so it shows on the sides only. The
    /// roof ends at 3.55, and its two patches lie at 3.56 and 3.57 to keep clear of it and of each
    /// other.
    /// </summary>
    private Model Wheelhouse() => new Model()
        .RoundedBox(9, 3.2f, 5, White, 0.35f)
        .Box(9.06f, 0.3f, 4.5f, livery.Accent).At(0, 0.5f, 0)
        .RoundedBox(1.25f, 1.1f, 0.2f, Sky).At(1.7f, 1.5f, -2.46f).Repeat(2, 1.6f, 0, 0).MirrorX()
        .RoundedBox(1.4f, 2.6f, 0.2f, livery.Hull).At(0, 0, -2.48f)
        .Add(Props.Lifebuoy()).At(0, 1.7f, -2.65f)
        .RoundedBox(10, 0.35f, 6, livery.Hull, 0.16f).At(0, 3.2f, 0)
        .Patch(White, Outlines.Rounded(9.2f, 5.2f, 0.5f)).At(0, 3.56f, 0)
        .Patch(livery.Accent, Outlines.Rounded(8.6f, 4.6f, 0.4f)).At(0, 3.57f, 0)
        .Cone(0.2f, 0.1f, 2.6f, White).At(0, 3.5f, 0)
        .Box(2.4f, 0.16f, 0.3f, White).At(0, 5.3f, 0)
        .Ball(0.7f, White).At(3, 4.1f, 0).MirrorX();
}
