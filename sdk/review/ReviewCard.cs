namespace Velmora.Sdk;

/// <summary>The rating card: a row of stars, a button that sends the rating and one that declines.</summary>
public sealed class ReviewCard : Sheet
{
    public const string TemplatePath = "StandIns/ReviewCard";

    private int _rating;

    /// <summary>Raised once the card has closed, with the number of stars or null when the player declined.</summary>
    public event Action<int?>? Answered;

    /// <summary>Each star's button, and what is shown while the rating reaches it.</summary>
    public List<(Button Button, Node Lit)> Stars { get; init; } = [];

    public required Button Submit { get; init; }

    protected override void OnCreate()
    {
        foreach (var (index, star) in Stars.Index())
            star.Button.Clicked += () => Rate(index + 1);
        Submit.Clicked += () => Finish(_rating);
        Dismiss.Clicked += () => Finish(null);
        Rate(0);
    }

    private void Rate(int rating)
    {
        _rating = rating;
        Submit.Interactable = rating > 0;
        foreach (var (index, star) in Stars.Index())
            star.Lit.Active = index < rating;
    }

    private void Finish(int? stars)
    {
        Close();
        Answered?.Invoke(stars);
    }
}
