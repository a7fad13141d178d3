namespace Linervale.Game;

/// <summary>The long-form text of an amount that is shown every frame; it is written anew only when the amount has changed.</summary>
internal struct MoneyText
{
    private long _amount;
    private string? _text;

    public string Of(long amount)
    {
        if (_text is null || amount != _amount)
            (_amount, _text) = (amount, Utils.GetDenomination(amount, isShortType: false));
        return _text;
    }
}
