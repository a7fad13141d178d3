/*
 * Seats a gambler and plays according to casinoMachine, then charges the price of that machine in
 * state 2. A slot player starts each spin itself and asks for chips when the machine runs out. A
 * table player only joins the count of players and waits for the table's own game to begin and
 * end.
 */
namespace Linervale.Game;

// Six plays at a slot machine, or one game at a table.
public sealed partial class Ai_Controller
{
    private const int SlotRounds = 6;
    private const float SlotPause = 1f;
    private const float SpinSeconds = 3f;
    private const float TableLeaveDelay = 1f;
    private const float TableLeaveDelayPerSeat = 0.1f;

    /// <summary>Gamblers sit the way guests sit on a toilet.</summary>
    private const Animation_State GamblingPose = Animation_State.Pooping_In_Room;

    public CasinoMachine casinoMachine { get; internal set; }

    public int casinoPlayedTimes { get; private set; }

    private Steps? CasinoStep() => (Current_State, casinoMachine) switch
    {
        (1, CasinoMachine.SlotMachine) => Casino(),
        (1, CasinoMachine.Roulette) => rouletteCasino(),
        (1, CasinoMachine.BlackJack) => blackJackCasino(),
        (2, CasinoMachine.SlotMachine) => Finish(Ai_Pay_Task.SlotMachineUsed),
        (2, CasinoMachine.Roulette) => Finish(Ai_Pay_Task.RouletteUsed),
        (2, CasinoMachine.BlackJack) => Finish(Ai_Pay_Task.BlackJackUsed),
        _ => null,
    };

    private Steps Casino()
    {
        var machine = NearSeat<slot_machine_controller>(levelsUp: 1);
        Pose(GamblingPose);
        // With chips in stock a round takes 1 + 3 + 1 seconds and the sixth ends after its spin,
        // 29 seconds in all. An empty machine is checked again every 2 seconds, and such a round
        // is not counted as a play.
        while (true)
        {
            yield return Wait.Seconds(SlotPause);
            AskForChips(machine, machine.ItemsCount <= 0);
            if (machine.ItemsCount > 0)
            {
                casinoPlayedTimes++;
                machine.Run(machine.Start_Game());
                yield return Wait.Seconds(SpinSeconds);
                if (casinoPlayedTimes >= SlotRounds)
                    break;
            }

            yield return Wait.Seconds(SlotPause);
        }

        NextStep();
    }

    private void AskForChips(slot_machine_controller machine, bool needsChips)
    {
        // Acts only when the need changes, so the icon and the alarm are not restarted on every
        // round while the machine stays empty.
        if (needsChips == IsAsking(Canvas_Images.CasinoChip))
            return;

        var alarm = machine.Node.InChildren<ParticleEmitter>();
        if (needsChips)
        {
            Ask(Canvas_Images.CasinoChip);
            alarm?.Play();
        }
        else
        {
            StopAsking(Canvas_Images.CasinoChip);
            alarm?.Stop();
        }
    }

    private Steps rouletteCasino() => PlayAt(NearSeat<RouletteMachineController>(levelsUp: 2));

    private Steps blackJackCasino() => PlayAt(NearSeat<BlackJackMachineController>(levelsUp: 3));

    private Steps PlayAt(CasinoTable table)
    {
        Pose(GamblingPose);
        table.playersOnTheTable++;
        // Two waits are needed: the first lasts until a game begins, the second until it ends.
        // With the second alone, a guest at an idle table would leave at once.
        yield return Wait.Until(() => table.is_Playing);
        yield return Wait.While(() => table.is_Playing);
        table.playersOnTheTable--;
        // Staggers the players by seat so that they do not rise together: seat 0 waits 1 second,
        // seat 3 waits 1.3.
        yield return Wait.Seconds(TableLeaveDelay + (TableLeaveDelayPerSeat * curren_Seat_Index));
        table.MakeTableDirty();
        NextStep();
    }
}
