namespace Linervale.Game;

/// <summary>Sits on a casino machine's animated object and passes the end of each round on to its table.</summary>
public sealed class EndGameAnimCasino : Component
{
    public required CasinoMachine casinoMachine { get; init; }

    public void endGame()
    {
        Log.Info("One game playeed");
        CasinoTable? table = casinoMachine switch
        {
            CasinoMachine.BlackJack => Node.Parent?.InChildren<BlackJackMachineController>(),
            CasinoMachine.Roulette => Node.InChildren<RouletteMachineController>(),
            _ => null,
        };
        table?.endGame();
    }

    protected override void OnCreate() => Node.Require<Animator>().On("endGame", endGame);
}
