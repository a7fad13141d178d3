namespace Linervale.Game;

/// <summary>
/// A pad that takes the coins of the player who stands on it, a few each physics step. Coins and the remaining price change
/// in one step, as do the purchase and its star, so the game can stop between any two frames and lose nothing.
/// </summary>
public abstract partial class PurchaseMat : Component
{
    private const float DwellSeconds = 1.1f;

    /// <summary>A fresh price is taken in about this many physics steps.</summary>
    private const int PayingSteps = 120;

    /// <summary>Its name, which is unique on the floor, keys the saved values.</summary>
    public Node name_obj { get; set; } = null!;

    /// <summary>Played at the purchase, so it must not be among what the purchase switches off.</summary>
    public ParticleEmitter unlock_particle { get; set; } = null!;

    /// <summary>The full price of what is on sale, in whole coins.</summary>
    public float price { get; set; }

    /// <summary>What is left to pay. A stored value that cannot be right counts as nothing paid.</summary>
    public float Price_Prefs
    {
        get => price > 0 ? MathF.Ceiling(Preferences.GetFloatWithin(PREF_KEY_UNLOCK, 0, price, fallback: price)) : 0;
        set => Preferences.SetFloat(PREF_KEY_UNLOCK, value);
    }

    /// <summary>The coins taken in one step. A player who has fewer pays nothing.</summary>
    public int todetuct { get; private set; }

    /// <summary>The seconds for which the player has stood here.</summary>
    public float time { get; protected set; }

    public string PREF_KEY => field ??= name_obj.Name + Scene.Name;

    public string PREF_KEY_UNLOCK => field ??= PREF_KEY + PriceKeySuffix;

    /// <summary>How many purchases, each worth a star, the mat sells in all.</summary>
    public abstract int Purchases { get; }

    /// <summary>How many of them have been made.</summary>
    public abstract int PurchasesMade { get; }

    public bool IsOnSale => IsOn && PurchasesMade < Purchases;

    /// <summary>The mat takes nothing for now: it is showing an upgrade, or waits for the player to step off.</summary>
    public virtual bool IsBlocked => false;

    /// <summary>Everything that its purchases switch on.</summary>
    public abstract IEnumerable<Node> SwitchesOn { get; }

    /// <summary>Everything that its purchases switch off.</summary>
    public abstract IEnumerable<Node> SwitchesOff { get; }

    protected abstract string PriceKeySuffix { get; }

    protected virtual SoundSource Fanfare => Audio_Manager.Current.Unlock_Object_Sound;

    /// <summary>Saves the purchase and makes it happen. The price has been paid and the star given.</summary>
    protected abstract void Deliver();

    /// <summary>Spreads what is left to pay over a fresh run of steps.</summary>
    protected void ResetStep() => todetuct = Math.Max(1, (int)MathF.Ceiling(Price_Prefs / PayingSteps));

    protected virtual void OnPlayerLeft()
    {
        if (GameManager.cashTargetPos == Node)
            GameManager.isCashFlowing = false;
        time = 0;
        ShowShortage(false);
    }

    protected override void OnContactStay(Collider other)
    {
        if (!other.IsPlayer() || !IsOnSale || IsBlocked)
            return;

        if (Price_Prefs > 0)
            TakePayment();
        else
            Complete();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            OnPlayerLeft();
    }

    protected override void OnDisable() => OnPlayerLeft();

    private void TakePayment()
    {
        GameManager.isCashFlowing = false;
        if (time < DwellSeconds)
        {
            time += Time.Delta;
            return;
        }

        var left = Price_Prefs;
        var step = Math.Min((int)left, todetuct);
        var coins = GameManager.getCoins(GameManager.SHIP_INDEX);
        ShowShortage(coins < step);
        if (coins < step)
            return;

        GameManager.setCoins(GameManager.SHIP_INDEX, coins - step);
        Price_Prefs = left - step;
        GameManager.isCashFlowing = true;
        GameManager.cashTargetPos = Node;
        ShowPrice();
    }

    private void Complete()
    {
        var ship = GameManager.SHIP_INDEX;
        GameManager.isCashFlowing = false;
        GameManager.setLastMaximumPurchase(ship, Math.Max(GameManager.getLastMaximumPurchase(ship), (int)price));
        if (Star_Bar_Controller.instance.Exists())
            Star_Bar_Controller.instance.IncreaseStar();
        Deliver();

        unlock_particle.Play();
        Audio_Manager.Current.Play(Fanfare);
        Audio_Manager.Current.PlayHaptic();
    }
}
