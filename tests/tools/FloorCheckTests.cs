/*
 * Opens the first floor in a fresh engine, damages it in one way and runs the wiring, purchase and
 * deck checks on the live scene. Each fault must yield a finding that holds its sentence. The None
 * row has no sentence and demands no findings at all, which shows that the undamaged floor does
 * not cause them.
 */
using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

public sealed class FloorCheckTests
{
    public enum Fault
    {
        None, MissingReference, TooFewSlots, ModelOutOfOrder, BedOverboard, BedAtTheExit,
        CleaningPointAstray, NoWayToPay, WalledInBin, TwinMats, MatLost,
    }

    [Theory]
    [InlineData(Fault.None, null)]
    [InlineData(Fault.MissingReference, "whose roomHelpers is not set")]
    [InlineData(Fault.TooFewSlots, "has 3 stack slots and needs 4")]
    [InlineData(Fault.ModelOutOfOrder, "needs its animated model as its first child")]
    [InlineData(Fault.TwinMats, "as another mat is")]
    [InlineData(Fault.MatLost, "sells 39 purchases instead of 41")]
    [InlineData(Fault.BedAtTheExit, "so near its area's departure point")]
    [InlineData(Fault.BedOverboard, "off the walkable surface")]
    [InlineData(Fault.CleaningPointAstray, "puts the RoomHelper outside the trigger")]
    [InlineData(Fault.NoWayToPay, "crosses no cash pile's trigger")]
    [InlineData(Fault.WalledInBin, "is out of the player's reach")]
    public void The_checks_name_a_fault_that_is_put_into_a_sound_floor(Fault fault, string? sentence) => Fresh.Run(game =>
    {
        GameContent.Install();
        Scene.Load(FloorFacts.Of(1).SceneIndex);
        game.Seconds(1);
        var cabin = Scene.Require<RoomParent>();
        // The helper must be on deck before the damage is done, since the model and cleaning point
        // cases are about it.
        cabin.roomHelper.Node.Active = true;
        Spoil(cabin, fault);

        // The three checks share one list, and a fault may cause further findings: only the
        // expected sentence has to be among them.
        var findings = new Findings();
        new WiringCheck(findings).CheckScene();
        new PurchaseCheck(findings, game).CheckPrices(FloorFacts.Of(1));
        CheckVerb.CheckDeck(findings);

        if (sentence is null)
            Assert.Empty(findings.Sentences);
        else
            Assert.Contains(findings.Sentences, found => found.Contains(sentence));
    });

    private static void Spoil(RoomParent cabin, Fault fault)
    {
        switch (fault)
        {
            case Fault.MissingReference:
                cabin.roomsArea.roomHelpers.Add(null!);
                break;
            case Fault.TooFewSlots:
                // Taking away three slots leaves the 3 that the expected sentence names, one short
                // of the 4 needed.
                GameManager.instance.player.tray.StackPos.RemoveRange(0, 3);
                break;
            case Fault.ModelOutOfOrder:
                var model = cabin.roomHelper.Node.Children[0];
                // Detaching and reattaching puts the model behind its siblings, so it is no longer
                // the first child.
                model.SetParent(null);
                model.SetParent(cabin.roomHelper.Node);
                break;
            case Fault.TwinMats:
                // Mats that are switched off are renamed too, so they all end up with the same
                // name.
                Scene.FindAll<PurchaseMat>(includeOff: true).ForEach(mat => mat.name_obj.Name = "Mat");
                break;
            case Fault.MatLost:
                // The new parent is never added to the scene, so the room drops out of it with
                // everything below it, and the count falls from 41 to 39.
                new Node("Elsewhere").Add(Scene.Find<UpgradeRoom>(includeOff: true)!.Node);
                break;
            case Fault.BedAtTheExit:
                cabin.Bed.Position = cabin.roomsArea.departPoint.Position;
                break;
            case Fault.BedOverboard:
                cabin.Bed.Position = new(40, 0, 0);
                break;
            case Fault.CleaningPointAstray:
                // Only the trigger moves, by 5 along z. The bed and the point where the helper
                // stands stay put, so the helper ends up outside it.
                cabin.bed_Controller.Node.Require<BoxCollider>().Center += new Vector3(0, 0, 5);
                break;
            case Fault.NoWayToPay:
                // The piles and their triggers remain. Without the tag they no longer count as
                // places to pay.
                Scene.FindAll<CashPile>().ForEach(pile => pile.Node.Tag = "");
                break;
            case Fault.WalledInBin:
                Scene.Require<Trash_Can>().Node.Child("Wall").Barrier(5, 5);
                break;
        }
    }
}
