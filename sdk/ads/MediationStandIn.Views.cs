/*
 * Shows one banner or rectangle once it is both wanted and loaded. Show and a finished load can
 * come in either order, as both end in Refresh. Create must come before Show, because it clears
 * the earlier wish along with the old view.
 */
namespace Velmora.Sdk;

public sealed partial class MediationStandIn
{
    private sealed class AdViews(MediationStandIn service, string templatePath) : Format(service), IAdViews
    {
        private AdView? _view;
        private bool _isWanted;

        // The samples take no taps, so they never grow.
        public event Action<AdInfo>? Expanded { add { } remove { } }

        public event Action<AdInfo>? Collapsed { add { } remove { } }

        public void Create(string adUnitId, AdViewPosition position)
        {
            Service.Record(nameof(Create), ("unit", adUnitId), ("position", position));
            Remove();
            _view = AdView.Create(templatePath, position);
            Load(adUnitId);
        }

        public void SetBackgroundColor(string adUnitId, Color color) => _view?.Background.Color = color;

        public void Show(string adUnitId)
        {
            _isWanted = true;
            Refresh(Describe(adUnitId));
        }

        public void Hide(string adUnitId)
        {
            _isWanted = false;
            _view?.Node.Active = false;
        }

        public void Destroy(string adUnitId)
        {
            Service.Record(nameof(Destroy), ("unit", adUnitId));
            Remove();
        }

        protected override void Announce(AdInfo ad)
        {
            // Runs before the base call, so a view that was waiting raises RevenuePaid ahead of
            // Loaded.
            Refresh(ad);
            base.Announce(ad);
        }

        private void Refresh(AdInfo ad)
        {
            // The last test catches both a missing view and one already visible, so a reload of a
            // shown ad does not pay again, while Hide and then Show does.
            if (!_isWanted || !HasAd || _view is not { Node.Active: false })
                return;

            _view.Node.Active = true;
            Pay(ad);
        }

        private void Remove()
        {
            _view?.Node.Destroy();
            (_view, _isWanted) = (null, false);
            Discard();
        }
    }
}
