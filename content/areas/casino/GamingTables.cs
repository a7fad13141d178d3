/*
 * Sets up the two gaming tables and gives back the group node that the casino sells. Both public
 * methods call AddTable for the parts the games share, then put their own controller on the chip
 * stand and wire it to those parts. The game's look and animation come in through the addGame
 * delegate.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>Roulette and blackjack: a croupier behind the table, two guests on either side, and the front left open for chips and cleaning.</summary>
internal static class GamingTables
{
    private const Pickable_Objects Chips = Pickable_Objects.CasinoChipBundle;

    /// <summary>
    /// Both signs hang at this one place in front of the table; the chips sign starts switched off.
    /// </summary>
    private static readonly Vector3 SignPlace = new(0, 2, -2);

    public static Node AddRoulette(CasinoArea area, Vector3 at)
    {
        var table = AddTable(area, CasinoMachine.Roulette, at, Forest, GamingTableModels.AddRoulette);
        // The stand carries the controller and is also its cleanPoint, so chips and cleaning share
        // one spot.
        table.Stand.Add(new RouletteMachineController
        {
            Anim = table.Play,
            Slots = table.Slots,
            coinCanvas = table.ChipsSign,
            cleanCanvas = table.CleaningSign,
            cleanPoint = table.Stand,
            clean_Effect = table.Sparkles,
        });
        return table.Group;
    }

    public static Node AddBlackJack(CasinoArea area, Vector3 at)
    {
        var table = AddTable(area, CasinoMachine.BlackJack, at, Blue, GamingTableModels.AddBlackJack);
        table.Stand.Add(new BlackJackMachineController
        {
            Anim = table.Play,
            Slots = table.Slots,
            coinCanvas = table.ChipsSign,
            cleanCanvas = table.CleaningSign,
            cleanPoint = table.Stand,
            clean_Effect = table.Sparkles,
        });
        return table.Group;
    }

    // A roulette guest looks for its table two levels above its seat, a blackjack guest three.
    private static Fittings AddTable(CasinoArea area, CasinoMachine game, Vector3 at, Color felt, Func<Node, Animator> addGame)
    {
        const float Side = GamingTableModels.Side;
        var group = area.Node.AddSeatGroup($"{game}", at, Area.Casino, Side - 0.4f, Side - 0.4f, game);
        // The second solid juts out behind the table to cover the croupier's place.
        var table = GamingTableModels.Table(felt).On(group.Node, "Table").Solid(Side - 0.2f, Side - 0.2f).Solid(1, 1, new(0, 0, (Side / 2) + 0.4f));
        Person.Standing(table, Uniforms.Croupier, PostMoves.Croupier, new(0, 0, (Side / 2) + 0.45f), yaw: 180);
        var play = addGame(table);
        // Sits on the same node as the Animator that addGame has just added, whose round raises
        // "endGame" near its end.
        table.Add(new EndGameAnimCasino { casinoMachine = game });

        // This extra node gives the depth that guests count on: above a seat come "Seats", the
        // table, then the group. Two levels up is the table and three the group, so don't flatten
        // it.
        var seats = table.Child("Seats");
        // Seats on the left turn 90 and those on the right -90, so that guests face each other
        // across the table.
        foreach (var place in GamingTableModels.Stools)
            group.seats.Add(area.SeatsOf(game).AddLocked(seats.Child("Seat", place, yaw: place.X < 0 ? 90 : -90)));

        // The arguments go by position and several are Nodes, so a swapped pair would still
        // compile. The cleaning sign is the node two levels above the station ring's, which ties
        // this line to how AddStationRing nests its nodes.
        return new(
            group.Node,
            table.AddStand(Chips, new(0, 0, -(Side / 2) - Stands.Gap + 0.1f)),
            play,
            [table.AddSlot(Chips, new(0, Fit.Table, -1))],
            table.AddPictureSign(SignPlace, Pictures.Of(Chips), Red).Off(),
            table.AddStationRing(SignPlace, Icons.Broom).Node.Parent!.Parent!,
            table.AddEffect(Effects.Sparkles, new(0, Fit.Table, 0)));
    }

    private sealed record Fittings(
        Node Group, Node Stand, Animator Play, List<Node> Slots, Node ChipsSign, Node CleaningSign, ParticleEmitter Sparkles);
}
