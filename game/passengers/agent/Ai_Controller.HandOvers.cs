namespace Linervale.Game;

// What happens in the guest's trigger: carriers hand over goods or serve at a counter, and cash piles are paid.
public sealed partial class Ai_Controller
{
    /// <summary>The ring of the request that a carrier last attended to.</summary>
    private Picture? fillerImage;

    public bool isplayer_Colliding { get; private set; }

    public bool is_Helper_Colliding { get; private set; }

    protected override void OnContactEnter(Collider other)
    {
        is_Helper_Colliding |= other.IsHelper();
        isplayer_Colliding |= other.IsPlayer();
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.IsPlayer())
            AskToBeInvited();

        switch (other.Tag)
        {
            case Tags.Player or Tags.Helper:
                BeServedBy(other);
                break;
            case Tags.PoolCollider:
                isInPool = true;
                break;
            case Tags.CashPile:
                PayWhatIsDue(other.Node);
                break;
            case Tags.StairTop:
                EndFarewellCash();
                break;
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Tag == Tags.PoolCollider)
            isInPool = false;
        if (other.IsPlayer() || (other.IsHelper() && Request is not null))
            fillerImage?.Fill = 0;
        is_Helper_Colliding &= !other.IsHelper();
        isplayer_Colliding &= !other.IsPlayer();
        trigerred &= !other.IsPlayer();
    }

    private void BeServedBy(Collider carrier)
    {
        if (Request is not { } request || carrier.Node.InChildren<Tray_Controller>() is not { } tray)
            return;

        fillerImage = Ring(request);
        switch (shipArea)
        {
            case Area.Rooms when Current_State == 1:
                ServeKey(carrier);
                break;
            case Area.Rooms when isSpecialObjectRequested:
                TakeSpecialObject(tray);
                break;
            case Area.Restaurant:
                TakeMeal(tray);
                break;
            case Area.PoolRestaurant or Area.SeaFoodRestaurantArea or Area.CinemaRestaurantArea when Current_State == 1:
                TakeOrder(tray);
                break;
            case Area.CinemaArea:
                ServeTicket(carrier);
                break;
            case Area.ShopArea:
                ServeAtTill(carrier);
                break;
        }
    }

    /// <summary>Takes the topmost item of a kind off a carrier's stack, if there is one.</summary>
    private bool Take(Tray_Controller tray, Pickable_Objects kind)
    {
        var index = tray.TopIndexOf(kind);
        if (index < 0)
            return false;

        var item = tray.Objects[index];
        item.FlyInto(Node);
        tray.RemoveObjects(index, item);
        return true;
    }

    /// <summary>Fills the ring of a request at a counter a little further. True once it is full, and the request has been put away.</summary>
    private bool IsServedAtCounter(Canvas_Images icon, Collider carrier)
    {
        if (!Ring(icon).FillsUp())
            return false;

        StopAsking(icon);
        InitialTrigger.ApplyTo(boxCollider);
        if (carrier.IsPlayer())
        {
            audio_Manager.PlayHaptic();
            audio_Manager.Play(audio_Manager.taskAudioSource, audio_Manager.taskSound);
        }

        return true;
    }

    private void Pay(CashPile pile, Ai_Pay_Task task) => pile.collectCashFromAi(this, shipArea, task);

    private static CashPile PileUnder(Node node) =>
        node.InChildren<CashPile>() ?? throw new InvalidOperationException($"{node.Path} has no cash pile among its children.");
}
