namespace Velmora.UI;

/// <summary>A counter of 32-bit amounts.</summary>
public abstract class CurrencyHUDBase : FixedWidthCurrencyHUD<int>;

/// <summary>A counter of 64-bit amounts.</summary>
public abstract class CurrencyHUDBase_Long : FixedWidthCurrencyHUD<long>;

/// <summary>Counts gains in single precision, and keeps the committed amount exact however large it is.</summary>
public abstract class FixedWidthCurrencyHUD<TAmount> : CurrencyHUD<TAmount, float> where TAmount : IBinaryInteger<TAmount>
{
    public void SetIcon(Sprite? sprite) => _icon?.Sprite = sprite;

    /// <summary>Lets later bursts start over a point of the scene.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 position, Camera camera, Canvas canvas)
    {
        var onCanvas = canvas.Rect.Min + (camera.ToViewport(position).AsVector2() * canvas.Rect.Size);
        if (canvas.ToScreen(onCanvas) is { } pixel)
            SetSpreadPoint_FromUI(pixel);
    }

    private protected override int CoinsFor(TAmount gain) => int.CreateSaturating(MathF.Round(_fxCountPerValue * float.CreateSaturating(gain)));

    private protected override float PartOf(TAmount gain, float progress) => progress * float.CreateSaturating(gain);

    // A decimal holds any 64-bit amount exactly, with room for the fraction.
    private protected override TAmount Total(TAmount committed, float counted) =>
        TAmount.CreateSaturating(Math.Round(decimal.CreateChecked(committed) + (decimal)(double)counted));
}
