namespace Velmora.Sdk;

/// <summary>Draws a consent card in the window and remembers the answer in the preferences.</summary>
public sealed class ConsentStandIn() : StandIn("consent"), IConsent
{
    /// <summary>1 for accepted, 0 for declined, absent until the player has been asked.</summary>
    public const string AnswerKey = "StandIn_Consent";

    private const float SecondsToUpdate = 1.2f;
    private const float SecondsToLoadForm = 1;

    private bool _isUpdated;

    /// <summary>Whether the player lives where consent has to be asked for.</summary>
    public bool IsRequiredHere { get; init; } = true;

    public ConsentStatus Status =>
        Preferences.Has(AnswerKey) ? ConsentStatus.Obtained
        : !_isUpdated ? ConsentStatus.Unknown
        : IsRequiredHere ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public bool HasConsented => Preferences.GetInt(AnswerKey) == 1;

    public void Reset() => Preferences.Delete(AnswerKey);

    public void Update(ConsentRequest request, Action<FormError?> done)
    {
        Record(nameof(Update), ("isUnderAge", request.IsUnderAgeOfConsent), ("geography", request.Geography));
        Answer(succeeded =>
        {
            _isUpdated |= succeeded;
            done(succeeded ? null : new FormError("The consent service could not be reached."));
        }, SecondsToUpdate);
    }

    public void LoadForm(Action<FormError?> done) =>
        Answer(succeeded => done(succeeded ? null : new FormError("The form could not be fetched.")), SecondsToLoadForm);

    public void ShowForm(Action<FormError?> dismissed)
    {
        if (Sheet.Show<ConsentCard>(ConsentCard.TemplatePath) is not { } card)
        {
            dismissed(new FormError("The form could not be drawn."));
            return;
        }

        card.Answered += accepted =>
        {
            Preferences.SetInt(AnswerKey, accepted ? 1 : 0);
            Record(nameof(ShowForm), ("accepted", accepted));
            dismissed(null);
        };
    }
}
