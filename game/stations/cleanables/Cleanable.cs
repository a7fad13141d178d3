namespace Linervale.Game;

/// <summary>A prop that guests leave dirty. The player or a worker cleans it by standing in its trigger while a ring fills.</summary>
public abstract class Cleanable : Component
{
    private Audio_Manager? _audio;

    /// <summary>Where a worker stands to clean.</summary>
    public required Node goToPos { get; init; }

    public required Picture fillerImage { get; init; }

    /// <summary>The hint that the prop wants cleaning.</summary>
    public required Picture mainImage { get; init; }

    public required ParticleEmitter clean_Effect { get; init; }

    public bool cleaned { get; private set; } = true;

    public bool isplayer_Colliding { get; private set; }

    public bool is_Helper_Colliding { get; private set; }

    /// <summary>Whether standing in the trigger now would clean it.</summary>
    public virtual bool CanBeCleaned => !cleaned && mainImage.Node.Active;

    protected override void OnStart() => _audio = Scene.Find<Audio_Manager>();

    protected override void OnContactStay(Collider other)
    {
        var isPlayer = other.IsPlayer();
        if (!CanBeCleaned || !(isPlayer || other.IsHelper()))
            return;

        isplayer_Colliding |= isPlayer;
        is_Helper_Colliding |= !isPlayer;
        if (!fillerImage.FillsUp())
            return;

        fillerImage.Fill = 0;
        Clean(isPlayer);
        if (isPlayer)
            _audio?.PlayHaptic();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            isplayer_Colliding = false;
        else if (other.IsHelper())
            is_Helper_Colliding = false;

        if (!cleaned && !isplayer_Colliding && !is_Helper_Colliding)
            fillerImage.Fill = 0;
    }

    protected abstract void ShowDirt(bool dirty);

    /// <summary>Shows the hint, posts the task and takes the prop out of use.</summary>
    protected abstract void OnDirtied();

    /// <summary>Withdraws the task and puts the prop back in use.</summary>
    protected abstract void OnCleaned();

    protected void MakeDirty()
    {
        cleaned = false;
        ShowDirt(true);
        OnDirtied();
    }

    protected void Clean(bool isPlayer)
    {
        if (isPlayer)
            _audio?.Play(_audio.Cleaning_Sound);

        cleaned = true;
        ShowDirt(false);
        mainImage.Node.Active = false;
        clean_Effect.Play();
        OnCleaned();
    }
}
