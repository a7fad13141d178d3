/*
 * Runs a burst of coins from start to finish in Co_Burst. Spread takes free coins and starts their
 * outward flights, the burst waits for the longest of these, and Co_Absorb then brings each coin
 * to the goal and puts it back. Both legs move through Co_Fly, which stops once its coin is no
 * longer in use. A burst keeps its own list and count, so several can overlap while drawing on the
 * same coins.
 */
using Velmora.Util;

namespace Velmora.UI;

// A burst's two flights: out from the spread point, and then all together into the absorb point. In both, farther takes longer.
public sealed partial class CurrencyEffector
{
    public float _spread_MinDistance = 30;
    public float _spread_MaxDistance = 130;
    public float _spread_MinTimeLength = 0.2f;
    public float _spread_MaxTimeLength = 0.45f;
    public float _spread_StartScale = 0.7f;
    public float _spread_EndScale = 0.7f;
    public Curve _spread_MoveCurve = EaseUtil.Bake(EaseType.OutCubic);
    public Curve _spread_ScaleCurve = Curve.Linear;

    public float _absorb_MinTimeLength = 0.3f;
    public float _absorb_MaxTimeLength = 0.7f;
    public float _absorb_EndScale = 1;
    public Curve _absorb_MoveCurve = EaseUtil.Bake(EaseType.InQuad);
    public Curve _absorb_ScaleCurve = Curve.Linear;

    // The radians from one coin of the fan to the next.
    private const float LeastTurn = MathF.PI * 0.1f;
    /// <summary>
    /// From 18 to 40.5 degrees a step, so a full turn takes roughly 9 to 20 coins, and a larger
    /// burst goes round again.
    /// </summary>
    private const float MostTurn = MathF.PI * 0.225f;

    /// <summary>
    /// There is no final snap to the end: the last step evaluates the curves at 1 or beyond, so
    /// they decide where and how large the coin comes to rest.
    /// </summary>
    private static Steps Co_Fly(CurrencyParticle coin, Vector2 end, float seconds, Curve move, (float From, float To, Curve Curve) scale)
    {
        var start = coin.AnchoredPosition;
        var elapsed = 0f;
        do
        {
            yield return Wait.Frame;
            if (!coin.IsUsed)
                yield break;

            elapsed += Time.Delta;
            coin.AnchoredPosition = start.Lerp(end, move.Evaluate(elapsed / seconds));
            coin.LocalScale = new(Maths.Lerp(scale.From, scale.To, scale.Curve.Evaluate(elapsed / seconds)));
        }
        while (elapsed < seconds);
    }

    private Steps Co_Burst(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb)
    {
        (_rtf ??= Node.Get<Box>())?.Size = Vector2.Zero;
        var launched = Spread(FindFreeCoins(count), iconSprite, iconSize);
        // With no coin free both callbacks still come, so a caller that waits for the report is
        // not left hanging.
        if (launched.Count == 0)
        {
            onPlayAbsorb?.Invoke(0, 0);
            onFinishAbsorb?.Invoke();
            yield break;
        }

        // The longest spread time counts, so that the whole fan is open before any coin turns to
        // the goal.
        yield return Wait.Seconds(launched.Max(info => info.SpraedTimeLength));

        // Distances are measured against this burst's own nearest and farthest coin, not against
        // fixed limits as in Spread.
        var (nearest, farthest) = (launched.Min(info => info.AbsorbDist), launched.Max(info => info.AbsorbDist));
        // Set to the full count before any flight starts, since each flight takes one off and the
        // one that reaches zero reports the finish.
        var flying = launched.Count;
        foreach (var info in launched)
            Run(Co_Absorb(info, AbsorbTime(info), EndFlight));
        onPlayAbsorb?.Invoke(launched.Min(AbsorbTime), launched.Max(AbsorbTime));

        void EndFlight()
        {
            if (--flying == 0)
                onFinishAbsorb?.Invoke();
        }

        float AbsorbTime(SpreadInfo info) =>
            MathUtil.Lerp_Percent_Between_A_and_B(nearest, farthest, info.AbsorbDist, _absorb_MinTimeLength, _absorb_MaxTimeLength);
    }

    private List<SpreadInfo> Spread(List<CurrencyParticle> coins, Sprite? iconSprite, Vector2 iconSize)
    {
        // Both points are read once, so moving them later does not redirect a burst under way.
        var (centre, goal) = (Calc_WorldToAnchoredPos(_spread_CenterPoint), Calc_WorldToAnchoredPos(_absorb_CenterPoint));
        var launched = new List<SpreadInfo>(coins.Count);
        var angle = 0f;
        foreach (var coin in coins)
        {
            angle += Dice.Range(LeastTurn, MostTurn);
            var distance = Dice.Range(_spread_MinDistance, _spread_MaxDistance);
            var end = centre + (distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            var seconds = MathUtil.Lerp_Percent_Between_A_and_B(
                _spread_MinDistance, _spread_MaxDistance, distance, _spread_MinTimeLength, _spread_MaxTimeLength);

            if (iconSprite is not null)
                (coin.IconSprite, coin.SizeDelta) = (iconSprite, iconSize);
            (coin.AnchoredPosition, coin.LocalScale, coin.Alpha) = (centre, new(_spread_StartScale), 1);
            // Must come before the flight starts, because Co_Fly gives up on a coin that is not in
            // use.
            coin.Use();
            Run(Co_Fly(coin, end, seconds, _spread_MoveCurve, (_spread_StartScale, _spread_EndScale, _spread_ScaleCurve)));
            launched.Add(new(coin, end, seconds, goal));
        }

        return launched;
    }

    private Steps Co_Absorb(SpreadInfo info, float seconds, Action ended)
    {
        var coin = info.Partial;
        // Starts from the scale at which the spread was to end, so that the size does not jump
        // between the legs.
        var scale = (_spread_EndScale, _absorb_EndScale, _absorb_ScaleCurve);
        yield return Wait.For(Co_Fly(coin, info.AbosrbEndPoint, seconds, _absorb_MoveCurve, scale));
        if (coin.IsUsed)
        {
            // Put back before the event is raised, so a listener that starts another burst can
            // already be given this coin.
            coin.Init();
            _onAbsorbPartial?.Invoke();
        }

        // Called even for a coin that was put back during its flight, or the burst's count would
        // never reach zero.
        ended();
    }

    private readonly record struct SpreadInfo(CurrencyParticle Partial, Vector2 SpreadEndPoint, float SpraedTimeLength, Vector2 AbosrbEndPoint)
    {
        public float AbsorbDist => Vector2.Distance(SpreadEndPoint, AbosrbEndPoint);
    }
}
