using Velmora.Util;

namespace Velmora.UI;

// What is shown is the committed amount and the counted part of each pending gain.
public abstract partial class CurrencyHUD<TAmount, TPart>
{
    private const float ShortestCountUp = 0.25f;

    private readonly List<ObtainInfo> _obtainInfos = [];
    private TAmount _value = TAmount.Zero;
    private float _lastAnimAt;
    private float _lastHapticAt;

    public void Refresh(TAmount amount, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            StopRoutines();
            _fx?.HideAllParticle();
            _obtainInfos.Clear();
        }

        var gain = amount - _obtainInfos.Aggregate(_value, (sum, info) => sum + info.Target);
        if (useSkipAnim || gain <= TAmount.Zero || !Node.IsOn)
            Commit(gain);
        else
            Run(Co_CountUp(new(gain)));
    }

    /// <summary>The coins that a gain is worth, before the bounds.</summary>
    private protected abstract int CoinsFor(TAmount gain);

    private protected abstract TPart PartOf(TAmount gain, float progress);

    private protected abstract TAmount Total(TAmount committed, TPart counted);

    private Steps Co_CountUp(ObtainInfo info)
    {
        _obtainInfos.Add(info);
        var length = ShortestCountUp;
        if (UseAbsorbFx && _fx is { Node.IsOn: true })
        {
            (float First, float Last)? landings = null;
            var hides = _fx.HideCount;
            Burst(_fx, info.Target, (first, last) => landings = (first, last));

            // A burst stopped from outside, by another counter of the effector or by the effector going off,
            // never reports, and the gain is then counted without its coins.
            while (landings is null && _fx.Node.IsOn && _fx.HideCount == hides)
                yield return Wait.Frame;

            var (wait, end) = landings ?? default;
            length = MathF.Max(length, end - wait);
            yield return Wait.For(CoroutineUtil.WaitForSeconds(wait));
        }

        for (var elapsed = 0f; elapsed < length;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            info.Current = PartOf(info.Target, Maths.Clamp01(elapsed / length));
            ApplyValue_ForUI();
            if (UseAbsorbFx && _fx is null)
                OnAbsorbParticle();
        }

        _obtainInfos.Remove(info);
        Commit(info.Target);
    }

    // At least one coin: a burst of none would never report, and the gain would never be counted.
    private void Burst(CurrencyEffector fx, TAmount gain, OnPlayAbsorb onPlayAbsorb)
    {
        var count = Math.Max(1, MathUtil.Clamp(CoinsFor(gain), _minFxMaxCountPerObtain, _maxFxMaxCountPerObtain));
        var (icon, size) = _fxIcon is not null ? (_fxIcon, _fxSize) : (_icon?.Sprite, _icon?.Rect.Size ?? Vector2.Zero);
        fx.Play(icon, size, count, onPlayAbsorb);
    }

    private void Commit(TAmount change)
    {
        _value += change;
        ApplyValue_ForUI();
    }

    private void ApplyValue_ForUI()
    {
        var counted = TPart.Zero;
        foreach (var info in _obtainInfos)
            counted += info.Current;

        var shown = TAmount.Max(Total(_value, counted), TAmount.Zero);
        _valueTMP?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    private void OnAbsorbParticle()
    {
        if (Time.Now - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = Time.Now;
        }

        if (Time.Now - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = Time.Now;
        }

        _OnAbsorbParticle();
    }

    /// <summary>A gain that has not been committed yet.</summary>
    private sealed class ObtainInfo(TAmount target)
    {
        public TAmount Target => target;

        public TPart Current { get; set; } = TPart.Zero;
    }
}
