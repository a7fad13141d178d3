namespace Velmora.UI;

/// <summary>A counter of amounts of any size. It takes shares of them in ten-thousandths.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyHUD<BigInteger, BigInteger>
{
    private const int BIG_INTEGER_CALC_FACTOR = 10_000;

    private protected override int CoinsFor(BigInteger gain) => int.CreateSaturating(PartOf(gain, _fxCountPerValue));

    private protected override BigInteger PartOf(BigInteger gain, float progress) =>
        gain * (long)(progress * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;

    private protected override BigInteger Total(BigInteger committed, BigInteger counted) => committed + counted;
}
