/*
 * Runs the ticket lesson: wait for the cinema to be on, bring a guest, show them, guide the player
 * to the reception until the guest is served, then set the cinema flag and end the step.
 */
namespace Linervale.Game;

// Selling the first cinema ticket.
public sealed partial class Tutorial_Controller
{
    public CinemaArea? cinemaArea { get; set; }

    private static bool checkForMovieTask(Ai_Controller guest) => guest.IsAsking(Canvas_Images.MovieTicket);

    private Steps GiveMovieTickets()
    {
        const string Funnel = "Movie_Ticket_Collect";
        const float PanSeconds = 3;
        if (cinemaArea is null)
            yield break;

        // Waiting before BeginLesson keeps this lesson from locking the buttons while the cinema
        // is still off.
        yield return Wait.Until(() => cinemaArea.Node.IsOn);
        BeginLesson(Funnel);
        Ai_Controller guest = null!;
        yield return Wait.For(Invite(() => cinemaArea.instatiate_Cinema_Ai(1, false, 0, false), arrived => guest = arrived));
        yield return Wait.Seconds(2);
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial(guest.Node, PanSeconds), PanSeconds));

        yield return Wait.Until(() => IsServed(guest) || checkForMovieTask(guest));
        yield return Wait.For(Guide(TutorialText.GiveMovieTickets, cinemaArea.reception.Position, () => IsServed(guest)));
        HideGuide();
        yield return Wait.Seconds(0.5f);

        // Set before EndStep moves the saved step on; on later starts OnCreate restores it from
        // that step.
        is_cinema_tutorial_completed = true;
        EndStep(Funnel);
    }
}
