/*
 * Assembles the disco on a starboard lot and wires its parts to one another. The constructor
 * depends on its order: the area comes first, because the booth and the floor halves attach to its
 * node, and then the booth, because each half adds its lights to the booth's list. The attendant
 * is given the disk store and the booth's stand to work between. The offers come last and form a
 * chain from Entrance through Spots to Attendant.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The disco, to starboard: the DJ's booth at the back, and before it a dance floor that is bought in two halves.</summary>
public sealed class Disco
{
    public const float Length = 16;

    private const int DancersPerHalf = 4;
    private const int DiskSlots = 6;
    private const float FloorX = 7.9f;

    /// <summary>Where the two halves of the dance floor meet.</summary>
    private const float FloorZ = 5.6f;

    private readonly DiscoArea _area;
    private readonly DiscoMusicDiskController _booth;

    public Disco(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Disco", ShipSide.Starboard, z, Length, Pictures.Of(DiscoModels.MirrorBall)) { Doorstep = new(4.4f, 0, 10.8f) }
            .Pave(Violet.Shaded(0.65f), Shading.Carpet, Pink)
            .BackWall(Ink.Lighter(0.08f), Violet);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(14, 0, 11.5f));
        _area = inside.Add(new DiscoArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        floor.ShipParent.discoArea = _area;
        inside.AddCashPile(floor, new(14.3f, 0, 8.2f), gangway, layers: 16);
        lot.KeepsGoodsIn(ShipSide.Starboard, Pickable_Objects.MusicDisk);
        DiscoModels.AddDressing(inside, FloorX);
        floor.AddOfferPlace(inside, lot.Doorstep);

        _area.discoController = _booth = AddBooth(floor, new(8.9f, 0, 12.7f));
        // The trigger spans both halves, 9.1 by 7.8, whether or not the second has been bought.
        inside.Child("Dance floor", new(FloorX, 0, FloorZ))
            .Trigger(DanceFloor.Width, 2 * DanceFloor.Depth)
            .Add(new DanceFloorController { discoMusicDiskController = _booth });
        // The back half, at z = 7.55, has no offer of its own; the front one, at 3.65, is what
        // Spots sells.
        AddHalf("Dance spots", FloorZ + (DanceFloor.Depth / 2));
        var frontHalf = AddHalf("More dance spots", FloorZ - (DanceFloor.Depth / 2));

        var store = inside.AddStore(Pickable_Objects.MusicDisk, new(4.1f, 0, 14.8f), Pink);
        var attendant = inside.AddStaff("Disco attendant", Uniforms.Bartender, new(6, 0, 11.2f), agent =>
            new DiscoHelper { Agent = agent, discoArea = _area, musicDiskCollector = store.Node, musicDiskRack = _booth.Node });
        _area.discoHelper = attendant.Worker;

        // The offers are built from last to first, since LeadsTo needs the mat that follows.
        Attendant = new Offer(attendant.Group, "Disco attendant hire", "ATTENDANT", Pictures.Of(Uniforms.Bartender), new(14.2f, 0, 4.9f))
            .Hires(attendant, prices.Attendant);
        // The area sits on the same node as inside, so the half's local position puts the mat
        // right where that half will lie.
        Spots = new Offer(inside, "Disco dance spots", "DANCE FLOOR", Pictures.Of(DanceFloor.Icon), frontHalf.LocalPosition)
            .Sells(frontHalf, prices.Spots).LeadsTo(Attendant);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Spots);
        floor.Tutorial.Disco = Entrance.Node;
        floor.Tutorial.is_disco_tutorial_completed = true;
    }

    /// <summary>The pool's lesson puts it on sale.</summary>
    public Mat Entrance { get; }

    public Mat Spots { get; }

    /// <summary>The disco's last purchase.</summary>
    public Mat Attendant { get; }

    private DiscoMusicDiskController AddBooth(Floor floor, Vector3 at)
    {
        const Pickable_Objects Disk = Pickable_Objects.MusicDisk;
        var booth = DiscoModels.Booth.On(_area.Node, "Booth", at).Solid(DiscoModels.BoothWidth, 3.4f, new(0, 0, 1.1f));
        var dj = Person.Standing(booth, Uniforms.Dj, PostMoves.Dj, new(0, DiscoModels.Riser, 1.05f), yaw: 180);
        dj.Node.Add(new DJ_Controller());

        var record = booth.AddSound(Sounds.Disco, loops: true);
        // The radius of 12 is measured from the middle of the lot, not from the booth at its back.
        _area.Node.Child("Earshot", new(Lot.Middle, 0, Length / 2))
            .Add(new MusicTakeover(record, floor.Audio.BG_Music, floor.Player.Node) { Radius = 12 });

        // The controller goes on the stand, so _booth.Node, which the attendant receives as its
        // rack, is the stand and not the booth. The slots, turntable, gauge and sign hang from the
        // booth itself. DiskPlayTime is the length of the track, so a disk lasts for one run of
        // it.
        return booth.AddStand(Disk, new(0, 0, -0.6f - Stands.Gap)).Add(new DiscoMusicDiskController
        {
            musicDisk = Items.Of(Disk),
            Slots = booth.AddSlots(Disk, Shelving.Stack(DiscoModels.DiskPile, DiskSlots, 0.13f)),
            TargetPosition = booth.Child("Turntable", DiscoModels.Turntable),
            DiskPlayTime = Sounds.Disco.Seconds,
            fillerImage = booth.AddGaugeRing(new(-2.6f, 3, 0), Pictures.Of(Disk)),
            DiskText = booth.AddStockSign(new(2.6f, 3, 0), Pictures.Of(Disk)),
            DjAnims = [dj.Animator, DiscoModels.AddMovingParts(booth)],
            particleEffects = [.. DiscoModels.Speakers.Zip([Water, Pink], (speaker, color) => DiscoModels.AddLightShow(booth, speaker, color))],
            DjAudioSource = record,
            audio_Manager = floor.Audio,
        });
    }

    private Node AddHalf(string name, float z)
    {
        var group = _area.Node.AddSeatGroup(name, new(FloorX, 0, z), Area.Disco, 1, 1);
        // The list already holds the two loudspeakers' light shows, and each half appends its own
        // emitter. That is why AddBooth has to run first.
        _booth.particleEffects.Add(DanceFloor.Add(group.Node));
        // Four dancers stand 9.1 / 4 = 2.275 apart, the outermost at x = ±3.41. Eight degrees per
        // unit of x turns those two to about 153 and 207.
        foreach (var (i, place) in Shelving.Grid(Vector3.Zero, DancersPerHalf, 1, DanceFloor.Width / DancersPerHalf).Index())
        {
            // A loose zigzag, each turned a little toward the middle.
            var spot = group.Node.Child("Dance spot", place with { Z = i % 2 == 0 ? 0.4f : -0.9f }, yaw: 180 + (8 * place.X));
            group.seats.Add(_area.Seats.AddLocked(spot));
        }

        return group.Node;
    }

    public sealed record Prices(int Entrance, int Spots, int Attendant);
}
