namespace Linervale.Content;

/// <summary>Puts a feather duster in a worker's hand for as long as it cleans.</summary>
internal sealed class Duster(Person worker) : Component
{
    private static readonly Model Feathers = new Model()
        .Rod(new(0, 0, -0.1f), new(0, 0, 0.45f), 0.035f, Palette.Wood)
        .Lathe(Palette.Pink, (0.04f, 0), (0.22f, 0.28f), (0.17f, 0.48f), (0, 0.56f)).Striped(Palette.Lemon).At(0, 0, 0.35f).Turn(90, 0, 0);

    private readonly Node _duster = Feathers.On(worker.Hand, "Duster").Off();

    protected override void OnFrame() => _duster.Active = worker.Animator.GetBool("IsCleaning");
}
