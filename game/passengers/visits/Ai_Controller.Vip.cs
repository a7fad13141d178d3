namespace Linervale.Game;

// A VIP skips the queue, waits only so long to be invited, and scatters cash on the way to the first cabin and off the ship.
public sealed partial class Ai_Controller
{
    private const int VipRoom = 0;
    private const float VipPatience = 120f;
    private const float CashInterval = 0.3f;
    private const float FastestListener = 0.3f;

    private bool isCashFlowing;
    private float cashTimer;
    private bool _isCountingDown;
    private bool trigerred;

    public bool isVIP { get; init; }

    /// <summary>Set when the player accepts the VIP's offer.</summary>
    public bool is_invited { get; set; }

    /// <summary>The seconds that a VIP will still wait.</summary>
    public float vip_timer { get; private set; } = VipPatience;

    private VIP_Timer vIP_Timer_ui => roomsArea.vIP_Timer_ui;

    /// <summary>Removes the guest who holds the cabin that a VIP takes, and gives back whatever it had reserved or asked for.</summary>
    internal void PutOut()
    {
        if (Current_State == 1 && !isVIP)
            roomsArea.Queue.Release(currentQueueIndex);
        if (isSpecialObjectRequested)
            CloseSpecialRequest();
        Node.Active = false;
        Vanish();
    }

    /// <summary>Asks a player who stops by for an invitation, once for each stop.</summary>
    private void AskToBeInvited()
    {
        var isAsking = isVIP && !is_invited && !trigerred && shipArea == Area.Rooms && Current_State == 1;
        if (!isAsking || gameManager.player.characterController.Velocity.Length() > FastestListener)
            return;

        trigerred = true;
        roomsArea.vip_UI.Node.Active = true;
    }

    private void UpdateVip()
    {
        if (isCashFlowing)
            ScatterCash();
        else
            cashTimer = 0;

        // The VIP is patient for as long as its invitation is on the screen.
        if (_isCountingDown && !roomsArea.vip_UI.Node.Active)
            CountDown();
    }

    private void ScatterCash()
    {
        if (cashTimer < CashInterval)
        {
            cashTimer += Time.Delta;
            return;
        }

        cashTimer = 0;
        PileUnder(roomsArea.reception).collectCashFromAiVIP(this, Ai_Pay_Task.RoomUsed);
    }

    private void EndFarewellCash()
    {
        if (!isCashFlowing || Current_State < StayOverStep)
            return;

        Log.Info("isCashFlowing");
        isCashFlowing = false;
    }

    private void StartCountdown()
    {
        vip_timer = VipPatience;
        _isCountingDown = true;
        vIP_Timer_ui.vip = this;
        vIP_Timer_ui.Node.Active = true;
    }

    private void StopCountdown()
    {
        _isCountingDown = false;
        if (vIP_Timer_ui.vip == this)
            vIP_Timer_ui.Node.Active = false;
    }

    private void CountDown()
    {
        if (vip_timer > 0)
        {
            vip_timer -= Time.Delta;
            return;
        }

        Log.Info("trigerredtrigerred");
        StopCountdown();
        StopAsking(Canvas_Images.Key);
        Current_State = StayOverStep;
        WalkOut();
    }

    private int ClaimVipRoom()
    {
        if (!is_invited)
            return Places.None;

        StopCountdown();
        roomsArea.roomParents[VipRoom].ReadyForVip();
        return VipRoom;
    }
}
