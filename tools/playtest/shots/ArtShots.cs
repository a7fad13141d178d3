/*
 * Builds scenes that hold nothing but sample models, so that art can be judged without playing.
 * Nearly every shot hands an array of subjects and a callback to Sheet, which loads a deck, calls
 * the callback once per subject on a fresh cell of a grid, and frames the whole grid. Requests is
 * the exception and pins flat pictures to a dialog. Most arrays come from enums or from the
 * properties of a catalogue class, so new members join the sheet without a change here.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Playtest;

/// <summary>Contact sheets of the people, their poses, the goods and the shared props.</summary>
public static class ArtShots
{
    private const float FacingTheCamera = 165;
    private const float LongLens = 20;

    [Shot("art-looks")]
    public static void Looks(Studio studio)
    {
        Look[] looks = [.. GuestLooks.Holiday, .. GuestLooks.Swimwear, .. GuestLooks.Sportswear, GuestLooks.Vip, .. All<Look>(typeof(Uniforms))];
        Sheet(studio, looks, columns: 10, pitch: 2.6f, (cell, look) => Person.Standing(cell, look, PostMoves.Bystander));
        studio.Save();
        // Sheet has already aimed the camera from the front, so this second aim has to come after
        // the first picture is saved.
        studio.Look(Vector3.UnitY, distance: 48, yaw: 180);
        studio.Save("behind");
    }

    [Shot("art-poses")]
    public static void Poses(Studio studio)
    {
        // Sheet runs half a second itself, so the two pictures show the poses about 1.1 and 1.8
        // seconds in, which tells a moving animation from a still one.
        Sheet(studio, Enum.GetValues<Animation_State>(), columns: 8, pitch: 4, AddPosedGuest, yaw: 125);
        studio.Seconds(0.6f);
        studio.Save();
        studio.Seconds(0.7f);
        studio.Look(Vector3.UnitY, distance: 58, pitch: 28);
        studio.Save("later");
    }

    [Shot("art-crew")]
    public static void Crew(Studio studio)
    {
        // Each entry furnishes one cell, and its place in the array is its place in the grid: the
        // first five fill one row, the last five the next.
        Action<Node>[] scenes =
        [
            cell => Person.Captain(cell).Animator.Set("Speed", 10),
            cell => Load(Person.Captain(cell), Pickable_Objects.Towel).Animator.Set("Speed", 10),
            cell => Goods.Hoverboard.On(Person.Captain(cell).Node).Parent!.LocalPosition = Person.RidingPosition,
            cell => Person.Staff(cell, Uniforms.Attendant).Animator.Set("Speed", 0.9f),
            cell => Load(Person.Staff(cell, Uniforms.Waiter), Pickable_Objects.Burger),
            cell => Person.Staff(cell, Uniforms.Housekeeper).Animator.Set("IsCleaning", true),
            cell => Person.Standing(cell, Uniforms.Chef, PostMoves.Chef),
            cell => Person.Standing(cell, Uniforms.Dj, PostMoves.Dj),
            cell => Person.Standing(cell, Uniforms.Receptionist, PostMoves.Receptionist),
            cell => Person.Standing(cell, Uniforms.Croupier, PostMoves.Croupier),
        ];
        Sheet(studio, scenes, columns: 5, pitch: 3.4f, (cell, scene) => scene(cell), yaw: 130);
    }

    [Shot("art-hands")]
    public static void Hands(Studio studio) => Sheet(studio, Enum.GetValues<ObjectsInHand>(), columns: 6, pitch: 3.4f, AddGuestHolding, yaw: 145);

    [Shot("art-goods")]
    public static void CarriedGoods(Studio studio) =>
        Sheet(studio, Enum.GetValues<Pickable_Objects>(), columns: 8, pitch: 1.4f, (cell, kind) => Goods.Of(kind).On(cell), yaw: 0);

    [Shot("art-prepared")]
    public static void PreparedGoods(Studio studio)
    {
        Action<Node>[] scenes =
        [
            cell => Items.EmptyGlass.Create(cell),
            cell => Items.EmptyCup.Create(cell),
            cell => Items.Steak.Create(cell),
            cell => Items.Steak.Create(cell).AllInChildren<MeshView>(includeOff: true).ForEach(side => side.Material = Items.CookedSide),
            cell => Items.SlotCoin.Create(cell).Require<Animator>().Enabled = true,
            cell => Goods.GreenNote.On(cell),
        ];
        // The shelf node lifts the goods 0.4 above the deck without each entry having to know
        // about it.
        Sheet(studio, scenes, columns: 6, pitch: 1.4f, (cell, scene) => scene(cell.Child("Shelf", Vector3.UnitY * 0.4f)), yaw: 0);
    }

    [Shot("art-requests")]
    public static void Requests(Studio studio) => studio.Load(root =>
    {
        const int Columns = 9;
        var card = root.AddScreen("Pictures", 0).AddDialog("Requests and crew", 1160, 620);
        var pictures = Enum.GetValues<Canvas_Images>().Select(Pictures.Of).Concat(All<Look>(typeof(Uniforms)).Select(Pictures.Of));
        // Columns / 2 is a whole 4, so the fifth picture of a row sits at x = 0. Picture 10 is
        // column 1, row 1: x = (1 - 4) * 122 = -366 and y = -70 - 130 = -200.
        foreach (var (i, picture) in pictures.Index())
            card.AddPicture(picture, Pin.Top(112, 112).At((i % Columns - Columns / 2) * 122, -70 - i / Columns * 130));
    });

    [Shot("art-props")]
    public static void SharedProps(Studio studio)
    {
        Model[] props =
        [
            Props.Palm(), Props.Parasol(Coral), Props.Lamp(Peach), Props.Topiary(), Props.Fern(), Props.Planter(Pink),
            Props.Chair(Coral), Props.Stool(Red), Props.Sofa(Teal), Props.RoundTable(White), Props.Counter(Navy, 3),
            Props.SunBed(Orange), Props.Bin(), Props.RopePosts(Red, -Vector3.UnitX, Vector3.UnitX), Props.Crate(), Props.Barrel(), Props.Luggage(),
            new Model().Add(Props.Lifebuoy()).At(0, 0.6f, 0), new Model().Add(Props.Dolphin()).At(0, 0.6f, 0),
        ];
        Sheet(studio, props, columns: 7, pitch: 4, (cell, prop) => prop.On(cell));
    }

    /// <summary>
    /// Reads the values by reflection with no instance, so the catalogue's public properties must
    /// be static. OfType drops nulls and values of another type.
    /// </summary>
    private static IEnumerable<T> All<T>(Type catalogue) => catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<T>();

    private static void Sheet<T>(Studio studio, T[] subjects, int columns, float pitch, Action<Node, T> show, float yaw = FacingTheCamera)
    {
        // Rounds up, so a partly filled last row still counts: 23 subjects in 10 columns give 32 /
        // 10 = 3 rows.
        var rows = (subjects.Length + columns - 1) / columns;
        studio.Load(root =>
        {
            new Model().Quad(120, 120, Deck).On(root, "Deck", material: new() { Shading = Shading.Planks });
            foreach (var (i, subject) in subjects.Index())
            {
                // Centres the grid on the origin, with rows 1.3 times as far apart as columns.
                // With 10 columns, 3 rows and a pitch of 2.6, subject 0 lands at x = -4.5 * 2.6 =
                // -11.7 and z = 1.3 * 2.6 = 3.38. The division i / columns must stay a
                // whole-number one, or rows would slant.
                var place = new Vector3(i % columns - (columns - 1) / 2f, 0, ((rows - 1) / 2f - i / columns) * 1.3f) * pitch;
                show(root.Child("Cell", place, yaw), subject);
            }
        });
        studio.Seconds(0.5f);
        // The distance grows with the grid's width, not its row count: 10 columns at 2.6 give
        // 44.2. A sheet with many rows may need more columns to stay in view.
        studio.Look(Vector3.UnitY * pitch / 4, distance: columns * pitch * 1.7f, pitch: 42);
        Camera.Main!.FieldOfView = LongLens;
    }

    /// <summary>
    /// Only the guest's own root is scaled; the furniture goes straight on the cell and keeps its
    /// true size. The look wraps round the holiday list, so any non-negative number is accepted.
    /// </summary>
    private static Person AddGuest(Node cell, int look, Animation_State state)
    {
        var root = cell.Child("Guest");
        root.LocalScale = new Vector3(Person.GuestRootScale);
        var guest = Person.Guest(root, GuestLooks.Holiday[look % GuestLooks.Holiday.Count]);
        guest.Animator.Set("Anim_State", (int)state);
        FurnitureFor(state).On(cell);
        return guest;
    }

    private static void AddPosedGuest(Node cell, Animation_State state) => AddGuest(cell, (int)state, state);

    private static void AddGuestHolding(Node cell, ObjectsInHand thing)
    {
        var isBought = thing is ObjectsInHand.TShirt or ObjectsInHand.Shoe;
        // The last test compares enum values, so it takes in TShirt and whatever is declared with
        // a higher value. Things outside the list are shown with a guest seated at a table.
        var isCarried = thing is ObjectsInHand.Towel or ObjectsInHand.SwimTube or ObjectsInHand.ColaCan or >= ObjectsInHand.TShirt;
        var guest = AddGuest(cell, (int)thing, isCarried ? Animation_State.Standing_Idle : Animation_State.Siting_Restaurant_Eating);
        guest.Animator.Set("Speed", isCarried ? 2.5f : 0);
        guest.Animator.Set("Is_Tray_Object", isBought);
        // The enum value is used as an index, so the models that AddTo returns must be in the
        // order of ObjectsInHand.
        HandModels.AddTo(guest)[(int)thing].Active = true;
    }

    /// <summary>
    /// Puts the goods at the tray point and sets HasBoxes to match, then returns the carrier so
    /// that a scene can go on to set its animator.
    /// </summary>
    private static Person Load(Person carrier, Pickable_Objects kind)
    {
        new Model().Add(Goods.Tray).Add(Goods.Of(kind)).Repeat(3, 0, Items.HeightOf(kind), 0).On(carrier.Node, at: Person.TrayPoint);
        carrier.Animator.Set("HasBoxes", true);
        return carrier;
    }

    /// <summary>
    /// The two range arms depend on the declared order of Animation_State: a state inserted between
    /// Yoga_Pushup and Yoga_Circle_crunch gets the mat by itself. A state that no arm names stands
    /// on a plain disc.
    /// </summary>
    private static Model FurnitureFor(Animation_State state) => state switch
    {
        Animation_State.Siting_Restaurant_Idle or Animation_State.Siting_Restaurant_Eating =>
            Props.Chair(Teal).Add(Props.RoundTable(White, 0.6f)).At(0, 0, Fit.TableGap + 0.6f),
        Animation_State.Pooping_In_Room => Props.Stool(White),
        Animation_State.Siting_Sun_Bed_Idle or Animation_State.Drink_Sunbed => Props.SunBed(Orange),
        Animation_State.Sleeping_In_Room => new Model().RoundedBox(2, Fit.Bed, Fit.BedLength, White).At(0, 0, -Fit.BedGap - Fit.BedLength / 2),
        >= Animation_State.Siting_Jacuzzi_Idle and <= Animation_State.Swimming_With_Tube => new Model().Cylinder(1.4f, Fit.Water, Water),
        >= Animation_State.Yoga_Pushup and <= Animation_State.Yoga_Circle_crunch => new Model().Box(1.4f, Fit.YogaMat, 2.8f, Violet),
        Animation_State.Gym_Bench_Press => new Model().RoundedBox(0.7f, Fit.Bench, 1.6f, Slate).At(0, 0, -0.2f),
        Animation_State.Gym_Cycling => new Model().Cylinder(0.15f, Fit.Saddle, Slate).Box(1, 0.08f, 0.08f, Slate).At(Fit.Handlebar),
        _ => new Model().Disc(0.9f, Cream).At(0, 0.02f, 0),
    };
}
