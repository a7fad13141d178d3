namespace Linervale.Game;

/// <summary>A part of the ship that guests visit: where they come from, where they leave, and how a new one is made.</summary>
public abstract class GuestArea : Component
{
    public abstract Area Kind { get; }

    /// <summary>Where new guests appear, and which way they face.</summary>
    public required Node instantiatePoint { get; init; }

    /// <summary>Where guests walk to leave; they vanish within <see cref="Ai_Controller.DepartureRadius"/> of it.</summary>
    public required Node departPoint { get; init; }

    /// <summary>Where a guest that is spawned inside starts; <see cref="instantiatePoint"/> when there is none.</summary>
    public Node? tutorialReferencePoint { get; init; }

    public bool isUnlocked { get; set; }

    /// <summary>Guests who have finished their visit since the floor was loaded.</summary>
    public int GuestsServed { get; internal set; }

    /// <summary>Every seat, queue and machine row of the area.</summary>
    public abstract IEnumerable<Places> AllPlaces { get; }

    public GameManager gameManager => field ??= Scene.Require<GameManager>();

    public Audio_Manager audio_Manager => field ??= Scene.Require<Audio_Manager>();

    public ShipParent shipParent => field ??= Scene.Require<ShipParent>();

    public Tutorial_Controller tutorial_Controller => field ??= Scene.Require<Tutorial_Controller>();

    /// <summary>False for an area that waits for its purchase mat, or the scene, to set <see cref="isUnlocked"/>.</summary>
    protected virtual bool UnlocksWhenShown => true;

    protected override void OnEnable() => isUnlocked |= UnlocksWhenShown;

    protected int RandomPool() => Dice.Range(0, gameManager.Prefab_Pooler.Count);

    /// <summary>A new guest, still switched off, at its starting place.</summary>
    /// <param name="returnPoint">Where a guest who was already here starts instead.</param>
    protected Ai_Controller NewGuest(ObjectPooler pool, bool isInside, Node? returnPoint)
    {
        var start = (isInside ? tutorialReferencePoint : returnPoint) ?? instantiatePoint;
        var guest = pool.GetPooledObject();
        guest.Position = start.Position;
        guest.Rotation = instantiatePoint.Rotation;
        return guest.Require<Ai_Controller>();
    }
}
