namespace Linervale.Game;

/// <summary>Pours one drink at a time into a fresh glass or cup.</summary>
public abstract class DrinkStation<TPile> : PileProducer<TPile>
    where TPile : Pile
{
    private const float StreamFallTime = 0.2f;
    private const float PourTime = 1.4f;

    public required SoundSource Cup_pour { get; init; }

    protected abstract Node PourPoint { get; }

    /// <summary>The part of the glass that shows it full.</summary>
    protected abstract Node DrinkIn(Node glass);

    protected abstract void ShowPouring(bool pouring);

    protected override Steps Prepare(Node item)
    {
        yield return item.FlyTo(PourPoint, parent: null);
        Play(Cup_pour);
        ShowPouring(true);
        yield return Wait.Seconds(StreamFallTime);
        DrinkIn(item).Active = true;
        yield return Wait.Seconds(PourTime);
        ShowPouring(false);
    }
}
