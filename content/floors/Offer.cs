using Linervale.Game;

namespace Linervale.Content;

/// <summary>A mat about to be laid. Every mat starts off, and goes off again when it has nothing left to sell.</summary>
/// <param name="Name">Unique on the floor: it keys the saved purchase, so it must never change.</param>
/// <param name="Title">What the mat says that it sells.</param>
public sealed record Offer(Node Parent, string Name, string Title, Sprite Picture, Vector3 At)
{
    // The player has to stand well on a mat, not brush its corner.
    private const float TriggerSide = MatFace.UsualSide - 0.9f;

    /// <summary>Sells a cabin, a machine, a group of seats: anything that comes on when it is bought.</summary>
    public Mat Sells(Node goods, int price)
    {
        var mat = Lay(new Unlock_Area { price = price, Unlockable_Obj = goods.Off() });
        mat.lockable_obj = mat.Node;
        return new(mat, mat.Next_UnlockableObj, mat.lockable_objects);
    }

    /// <summary>Sells an area whose gate is seen to open. The restaurant and the casino are unlocked by their mat as well.</summary>
    public Mat OpensGate(Node goods, int price, Animator gate, GuestArea? area = null)
    {
        var mat = Lay<GateMat>(area switch
        {
            RestaurantArea restaurant => new Unlock_Restaurant { lock_Anim = gate, restaurantArea = restaurant },
            CasinoArea casino => new Unlock_casino { lock_Anim = gate, casinoArea = casino },
            _ => new Unlock_Pool { lock_Anim = gate },
        });
        mat.price = price;
        mat.Unlockable_Obj.Add(goods.Off());
        mat.lockable_obj.AddRange([mat.Node, gate.Node]);
        return new(mat, mat.Next_UnlockableObj, mat.lockable_obj);
    }

    /// <summary>Hires a worker or a clerk. An <paramref name="upgrades"/> mat takes its place, and waits for the player to step off.</summary>
    public Mat Hires(Post post, int price, Mat? upgrades = null)
    {
        var next = (Helper_Upgrade_Controller?)upgrades?.Component;
        var mat = Lay(new Unlock_Helper { price = price, Unlockable_Obj = post.Figure, helperUpgrade = next });
        mat.lockable_obj = mat.Node;
        return new Mat(mat, mat.Next_UnlockableObj, hides: null).LeadsTo(upgrades is null ? [] : [upgrades]);
    }

    /// <summary>Sells a worker's two upgrades at the prices of its kind.</summary>
    public Mat UpgradesStaff(Post post, HelperType kind, Node? receptionist = null) => Upgrading(new Helper_Upgrade_Controller
    {
        Helper_Type = kind,
        Room_Helper_1 = post.Figure.Get<RoomHelper>(),
        Room_Helper_2 = post.Figure.Get<RoomHelper>(),
        Pool_Helper = post.Figure.Get<PoolHelper>(),
        Pool_Restaurant_Helper = post.Figure.Get<PoolRestaurantHelper>(),
        RestaurantHelper = post.Figure.Get<RestaurantHelper>(),
        portalEffect = post.Figure.AddEffect(Effects.Portal),
        receptionist = receptionist?.Off(),
    });

    public Mat UpgradesRoom(RoomParent room, Node roomCenter, int secondLevel, int thirdLevel) =>
        Upgrading(new UpgradeRoom { room = room, roomCenter = roomCenter, levelWise_Price = [0, secondLevel, thirdLevel, 0] });

    private Mat Upgrading(UpgradeMat mat) => new(Lay(mat), mat.objectsToEnableLevel2, mat.objectsToDisableLevel2);

    private T Lay<T>(T mat) where T : PurchaseMat
    {
        var node = Parent.Child(Name, At).Trigger(TriggerSide, TriggerSide).Off();
        var face = MatFace.On(node, Title, Picture, hasLevel: mat is UpgradeMat);
        mat.name_obj = node;
        mat.fillerImage = face.Fill;
        mat.BackgroundImage = face.Background;
        mat.grey_color_Background = face.Background.Color;
        mat.red_color_Background = Palette.Wine.WithAlpha(face.Background.Color.A);
        mat.unlock_particle = Parent.AddEffect(Effects.Confetti, At);
        (mat as UpgradeMat)?.Level_Text = face.Level!;
        return node.Add(mat);
    }
}
