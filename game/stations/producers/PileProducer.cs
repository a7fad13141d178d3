namespace Linervale.Game;

/// <summary>A producer that takes a blank from the floor's pile of them, prepares it, and only then gives it its kind.</summary>
public abstract class PileProducer<TPile> : Producer
    where TPile : Pile
{
    private TPile? _pile;
    private Audio_Manager? _audio;

    protected override bool HasIngredients => _pile is { Pieces.Count: > 0 };

    /// <summary>The floor's pile of blanks, found when the station starts.</summary>
    protected TPile? Pile => _pile;

    /// <summary>What lies on the pile, bottom first.</summary>
    protected IReadOnlyList<Node> Blanks => _pile?.Pieces ?? [];

    protected override void OnStart()
    {
        _pile = Scene.Find<TPile>();
        _audio = Scene.Find<Audio_Manager>();
    }

    /// <summary>Takes the blank from the pile to where it is ready.</summary>
    protected abstract Steps Prepare(Node item);

    protected void Play(SoundSource sound) => _audio?.Play(sound);

    protected override Steps Make()
    {
        var item = _pile!.TakeCopy();
        yield return Wait.For(Prepare(item));
        yield return item.FlyTo(NextSlot, NextSlot);
        item.Flight().objectType = Gives;
        AddToStock(item);
    }
}
