/*
 * Chooses, shows and fades the logos of the loading screen. ChooseLogos activates one of two sets,
 * depending on whether the build names a partner logo that loads, and returns it as a
 * LogoVelmoraOnly. CO_Loading takes a set of that type, so it can call Play and fade the canvas
 * group without knowing whether a partner is present.
 */
using Velmora.BuildTools;

namespace Velmora.Core;

public sealed partial class Loader
{
    private const float LogoSeconds = 1;
    private const float LogoFadeSeconds = 1;
    private const float SecondsBetweenFadeLines = 5;

    public required LogoVelmoraOnly _logoVelmoraOnly { get; init; }

    public required LogoWithPartner _logoWithParnter { get; init; }

    private static Steps FadeOut(CanvasGroup group)
    {
        // A time scale of 0 would hold the fade for ever; the line says so.
        var nextLine = Time.RealElapsed;
        for (var faded = 0f; faded <= 1;)
        {
            // Timed by the real clock, so the lines keep coming while the scaled clock stands
            // still. The first is written in the first frame, the next ones 5 seconds apart.
            if (Time.RealElapsed >= nextLine)
            {
                nextLine += SecondsBetweenFadeLines;
                _logPrinter.Log("Co_Loading.DirectingWhile", $"timescale: {Time.Scale}");
            }

            faded += Time.Delta / LogoFadeSeconds;
            // The last step usually overshoots: 0.98 + 0.05 gives 1.03, and the limit turns -0.03
            // into 0.
            group.Alpha = Math.Max(0, 1 - faded);
            yield return Wait.Frame;
        }
    }

    private LogoVelmoraOnly ChooseLogos()
    {
        // Kept in a local, because each read of the property asks for the resource again.
        var partnerLogo = BuildSetting.PartnerLogo;
        // Both sets are switched, so exactly one is active, whatever state the scene left them in.
        _logoVelmoraOnly.Show(partnerLogo is null);
        _logoWithParnter.Show(partnerLogo is not null);
        if (partnerLogo is null)
            return _logoVelmoraOnly;

        _logoWithParnter._partner.Wear(partnerLogo);
        return _logoWithParnter;
    }

    /// <summary>One logo: its pictures, and an animator with a state "Logo".</summary>
    public sealed class LogoInfo
    {
        public const string State = "Logo";

        public required Animator _animator { get; init; }

        public required Picture _mainLogo { get; init; }

        public List<Picture> _subLogos { get; init; } = [];

        internal void Wear(Sprite logo)
        {
            foreach (var picture in _subLogos.Prepend(_mainLogo))
            {
                // The sprite goes first, so that the native size is that of the new logo.
                picture.Sprite = logo;
                picture.SetNativeSize();
            }
        }
    }

    /// <summary>The maker's logo alone.</summary>
    public class LogoVelmoraOnly
    {
        public required CanvasGroup _canvasGroup { get; init; }

        public required LogoInfo _velmora { get; init; }

        internal void Show(bool isShown)
        {
            _canvasGroup.Node.Active = isShown;
            _canvasGroup.Alpha = isShown ? 1 : 0;
        }

        internal virtual void Play() => _velmora._animator.Play(LogoInfo.State);
    }

    /// <summary>The maker's logo beside a partner's.</summary>
    public sealed class LogoWithPartner : LogoVelmoraOnly
    {
        public required LogoInfo _partner { get; init; }

        /// <summary>
        /// Starts both animators in the same call, so the two logos begin together.
        /// </summary>
        internal override void Play()
        {
            base.Play();
            _partner._animator.Play(LogoInfo.State);
        }
    }
}
