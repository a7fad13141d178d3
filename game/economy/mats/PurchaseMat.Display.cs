namespace Linervale.Game;

// What a mat shows: the price left, the share paid, and red while the player is short of coins.
public abstract partial class PurchaseMat
{
    private const float FadeRate = 5f;

    private bool _isShort;

    /// <summary>The price label; the first label under the mat unless another is given.</summary>
    public Label price_Text
    {
        get => field ??= Node.InChildren<Label>(includeOff: true)!;
        init;
    }

    public Picture fillerImage { get; set; } = null!;
    public Picture BackgroundImage { get; set; } = null!;
    public Color green_Unlocker_color { get; init; } = new(0.21f, 0.819f, 0.172f);
    public Color Red_Unlocker_color { get; init; } = new(0.91f, 0.16f, 0.16f);
    public Color grey_color_Background { get; set; } = new(0, 0, 0, 0.22f);
    public Color red_color_Background { get; set; } = new(0.64f, 0.14f, 0.14f, 0.22f);

    protected virtual string CurrencySign => "$";

    private Node insufficientCash => field ??= Audio_Manager.Current.insuffiecientCash;

    protected void ShowPrice()
    {
        fillerImage.Fill = price > 0 ? 1 - (Price_Prefs / price) : 0;
        price_Text.Text = CurrencySign + Utils.GetDenomination((long)Price_Prefs, isShortType: false);
    }

    protected override void OnFrame()
    {
        var rate = Time.Delta * FadeRate;
        fillerImage.Color = Color.Lerp(fillerImage.Color, _isShort ? Red_Unlocker_color : green_Unlocker_color, rate);
        BackgroundImage.Color = Color.Lerp(BackgroundImage.Color, _isShort ? red_color_Background : grey_color_Background, rate);
    }

    private void ShowShortage(bool isShort)
    {
        if (isShort == _isShort)
            return;
        _isShort = isShort;
        insufficientCash.Active = isShort;
    }
}
