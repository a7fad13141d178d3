namespace Linervale.Game;

// A ticket at the counter, then the film.
public sealed partial class Ai_Controller
{
    private const float FilmSeconds = 20f;

    public CinemaArea cinemaArea => (CinemaArea)_area;

    private Steps? CinemaStep() => Current_State switch
    {
        1 => Wait_For_Movie_Ticket(),
        2 => GoToCinemaSeat(),
        3 => Finish(Ai_Pay_Task.CinemaUsed),
        _ => null,
    };

    private Steps Wait_For_Movie_Ticket()
    {
        yield return Wait.For(WalkCounterQueue());

        // The guest turns no further from here on, and one who came up from the side would never reach the seller with its trigger.
        Node.Rotation = Rotations.Look(lookPos);
        is_sitting = false;
        yield return Wait.For(AskAtCounter(Canvas_Images.MovieTicket));
    }

    private void ServeTicket(Collider carrier)
    {
        if (!IsServedAtCounter(Canvas_Images.MovieTicket, carrier))
            return;

        Pay(PileUnder(cinemaArea.reception), Ai_Pay_Task.MovieTicket);
        NextStep();
    }

    private Steps GoToCinemaSeat()
    {
        cinemaArea.Queue.Release(currentQueueIndex);
        yield return Reach(current_Seat_Obj);
        Settle(current_Seat_Obj);
        Pose(Animation_State.Siting_Restaurant_Idle);
        yield return Wait.Seconds(FilmSeconds);
        StandUp();
        NextStep();
    }
}
