namespace Velmora.Sdk;

/// <summary>The consent form: one button that accepts and one that declines.</summary>
public sealed class ConsentCard : Sheet
{
    public const string TemplatePath = "StandIns/ConsentCard";

    /// <summary>Raised once the card has closed, with whether the player accepted.</summary>
    public event Action<bool>? Answered;

    public required Button Accept { get; init; }

    protected override void OnCreate()
    {
        Accept.Clicked += () => Finish(true);
        Dismiss.Clicked += () => Finish(false);
    }

    private void Finish(bool accepted)
    {
        Close();
        Answered?.Invoke(accepted);
    }
}
