using Velmora.Quayrun.Analytics;

namespace Linervale.Game;

/// <summary>A mat that sells one thing once, and brings it back whenever the floor is loaded again.</summary>
public abstract class UnlockMat : PurchaseMat
{
    private bool _isApplied;

    /// <summary>The next mats, and whatever else appears with this purchase.</summary>
    public List<Node> Next_UnlockableObj { get; init; } = [];

    public bool is_Unlocked => Preferences.Has(PREF_KEY);

    public override int Purchases => 1;

    public override int PurchasesMade => is_Unlocked ? 1 : 0;

    public override IEnumerable<Node> SwitchesOn => Goods.Concat(Next_UnlockableObj);

    protected override string PriceKeySuffix => "_Price";

    /// <summary>What the player is buying.</summary>
    protected abstract IEnumerable<Node> Goods { get; }

    /// <summary>Switches the floor over to the purchase: as it is made, or else as it is restored.</summary>
    protected virtual void Apply(bool isLive)
    {
        foreach (var node in SwitchesOn)
            node.Active = true;
        RemoveLocks(isLive);
    }

    protected virtual void RemoveLocks(bool isLive)
    {
        foreach (var node in SwitchesOff)
            node.Active = false;
    }

    protected override void OnEnable()
    {
        if (todetuct == 0)
            ResetStep();
        ShowPrice();
        if (is_Unlocked)
            Restoration.Request(this, DelayedEnable);
    }

    protected override void Deliver()
    {
        Preferences.SetInt(PREF_KEY, 1);
        AnalyticsHelper.SendFunnel_Open($"{name_obj.Name} {Scene.Name} Unlocked");
        _isApplied = true;
        Apply(isLive: true);
    }

    /// <summary>A purchase is restored once. When another mat or a lesson uncovers its mat again, that only goes away again.</summary>
    private void DelayedEnable()
    {
        if (_isApplied)
        {
            RemoveLocks(isLive: false);
            return;
        }

        _isApplied = true;
        Apply(isLive: false);
    }
}
