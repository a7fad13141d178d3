/*
 * Scripts the opening lessons as coroutines that lock the buttons, guide the player until a
 * condition holds, then call EndStep, which saves the next step number and starts its script. A
 * lesson whose objects are missing ends without EndStep, so the saved step stays. Cleaning also
 * opens the reception, which switches on the mat that the room purchase leads to.
 */
namespace Linervale.Game;

// The first three steps: hand over a key, clean the cabin after its guest, buy a second one.
public sealed partial class Tutorial_Controller
{
    public RoomsArea? roomArea { get; set; }

    /// <summary>The housekeeper of the first cabin, hired or not.</summary>
    public RoomHelper? roomHelper { get; set; }

    public Bed_Controller? bed_Controller { get; set; }

    public Curtain_Controller? curtain_Controller { get; set; }

    public Toilet_Controller? toilet_Controller { get; set; }

    /// <summary>The second cabin's mat, which the cleaning lesson switches on.</summary>
    public Node? Room_2Unlocker { get; set; }

    public Node? room2 { get; set; }

    private static bool checkForKeyTask(Ai_Controller guest) => guest.IsAsking(Canvas_Images.Key);

    private Steps collectTicket()
    {
        const string Funnel = "Tutorial_Collect_Ticket";
        const float EntranceSeconds = 3;
        const float StaySeconds = 8;
        if (roomArea is null)
            yield break;

        BeginLesson(Funnel);
        Ai_Controller guest = null!;
        // Invite returns the guest through the callback, so the variable is set before any later
        // line reads it.
        yield return Wait.For(Invite(() => roomArea.instatiate_Passenger(false, 0, false, 1), arrived => guest = arrived));
        yield return Wait.Seconds(2);
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial(guest.Node, EntranceSeconds), EntranceSeconds));

        // A guest who is already served or gone may never ask, so that also ends the wait; Guide
        // then returns at once.
        yield return Wait.Until(() => IsServed(guest) || checkForKeyTask(guest));
        yield return Wait.For(Guide(TutorialText.GiveKeys, roomArea.reception.Position, () => IsServed(guest)));
        // Multiplied here and divided by the same factor after the pan, so the two lines must stay
        // a pair.
        guest.Agent.Speed *= Ai_Controller.HurryFactor;
        HideGuide();
        yield return Wait.Seconds(0.5f);

        guest.is_tutorial_ai = true;
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial(guest.Node, StaySeconds), StaySeconds));
        guest.Agent.Speed /= Ai_Controller.HurryFactor;
        EndStep(Funnel);
    }

    private Steps CleanRoom()
    {
        const string Funnel = "CleanRoom_Tutorial";
        if (roomHelper is null || curtain_Controller is null || bed_Controller is null || toilet_Controller is null)
            yield break;

        // The array order is the cleaning order; the triggers of later props stay off until their
        // turn.
        Cleanable[] props = [curtain_Controller, bed_Controller, toilet_Controller];
        foreach (var prop in props)
            AllowCleaning(prop, false);
        SetButtons(false);
        yield return Wait.Until(() => roomHelper.tasks is [{ task: HelperTasks.RoomClean }, ..]);

        bed_Controller.mainImage.Node.Active = false;
        toilet_Controller.mainImage.Node.Active = false;
        BeginLesson(Funnel);
        foreach (var prop in props)
        {
            // Guide finishes when the prop is cleaned, so starting it while the prop is still
            // clean would skip it.
            yield return Wait.While(() => prop.cleaned);
            prop.mainImage.Node.Active = true;
            AllowCleaning(prop, true);
            yield return Wait.For(Guide(TutorialText.CleanRoom, prop.goToPos.Position, () => prop.cleaned));
            HideGuide();
        }

        // Comes before EndStep because that starts the purchase lesson, whose guide leads to the
        // mat switched on here.
        OpenReception();
        EndStep(Funnel);
    }

    private Steps UnlockRoom()
    {
        const string Funnel = "UnlockRoom_Tutorial";
        if (Room_2Unlocker is null || room2 is null)
            yield break;

        BeginLesson(Funnel);
        yield return Wait.For(Guide(TutorialText.UnlockRoom, Room_2Unlocker.Position, () => room2.IsOn));
        HideGuide();
        EndStep(Funnel);
    }

    private static void AllowCleaning(Cleanable prop, bool allowed)
    {
        // Switches the trigger boxes; a solid box is enabled whichever value is passed.
        foreach (var box in prop.Node.AllInChildren<BoxCollider>())
            box.Enabled = allowed || !box.IsTrigger;
    }

    private void OpenReception()
    {
        Room_2Unlocker?.Active = true;
        is_Key_Tutorial_Showed = true;
    }
}
