namespace Linervale.Game;

// The two lessons on fetching goods from a store: coffee for the machines, towels for the jacuzzi.
public sealed partial class Tutorial_Controller
{
    private const int Armful = 3;

    /// <summary>The coffee store, which its purchase switches on.</summary>
    public Node? storage { get; set; }

    /// <summary>The coffee machines, in the order in which the lesson fills the first three.</summary>
    public List<VendingMachineController> vendingMachine { get; init; } = [];

    /// <summary>The towel store, which its purchase switches on.</summary>
    public Node? towelCollector { get; set; }

    public TowelRackController? towelRack { get; set; }

    private Steps showStorage()
    {
        const string Funnel = "Coke_Tutorial";
        if (storage is null || vendingMachine.Count < Armful)
            yield break;

        yield return Wait.Until(() => storage.IsOn);
        BeginLesson(Funnel);
        var capacity = player.tray.Max_Objects;
        player.tray.Max_Objects = Armful;
        var machines = vendingMachine.GetRange(0, Armful);
        yield return Wait.For(RevealStore(storage, machines[1].Node));

        yield return Wait.For(Guide(TutorialText.CollectCoffee, storage.Position,
            () => HasArmfulOf(Pickable_Objects.CokeBundle) || machines.TrueForAll(machine => machine.ItemsCount > 0)));
        foreach (var machine in machines)
            yield return Wait.For(Guide(TutorialText.FillVendingMachine, machine.Node.Position, () => machine.ItemsCount > 0));

        HideGuide();
        After(1, showIAR);
        OpenShip();
        player.tray.Max_Objects = capacity;
        EndStep(Funnel);
    }

    private Steps Jacuzzi()
    {
        const string Funnel = "Jacuzzi_Tutorial";
        if (towelCollector is null || towelRack is null)
            yield break;

        yield return Wait.Until(() => towelCollector.IsOn);
        BeginLesson(Funnel);
        yield return Wait.For(RevealStore(towelCollector, towelRack.Node));

        yield return Wait.For(Guide(TutorialText.CollectTowel, towelCollector.Position,
            () => HasArmfulOf(Pickable_Objects.Towel) || towelRack.towelsCount > 0));
        yield return Wait.For(Guide(TutorialText.FillTowel, towelRack.Node.Position, () => towelRack.towelsCount > 0));
        HideGuide();
        EndStep(Funnel);
    }

    /// <summary>Shows what needs the goods, then the store popping up.</summary>
    private Steps RevealStore(Node store, Node needy)
    {
        const float Seconds = 8;
        const float PanSpeed = 40;
        store.Active = false;
        yield return Wait.Seconds(1);
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial_2(needy, store, Seconds, store, PanSpeed), Seconds));
    }

    // Hands that are partly full of other things cannot take three.
    private bool HasArmfulOf(Pickable_Objects kind) => ObjectInHand(kind) >= (player.tray.HasRoom ? Armful : 1);

    private void OpenShip()
    {
        OfferMap(true);
        is_coke_vending_tutorial_completed = true;
    }
}
