namespace Linervale.Game;

// A pan is a few shots, which the camera plays itself in the order in which they were asked for. So pans that overlap take turns,
// and whatever becomes of those who asked, every reveal is made and the player is freed after the last.
public sealed partial class Camera_Follow
{
    private const float BackDistance = 0.05f;
    private const float SecondsBeforeReveal = 1f;
    private const float NextPurchaseSeconds = 2.2f;
    private const float NextPurchaseZoom = 0.8f;
    private const float NextPurchaseHaste = 2f;

    private static readonly Type[] PurchaseSpotKinds =
    [
        typeof(Unlock_Area), typeof(Unlock_Helper), typeof(UpgradeRoom), typeof(Helper_Upgrade_Controller),
        typeof(Unlock_Restaurant), typeof(Unlock_Pool), typeof(Unlock_casino), typeof(Star_Based_UnlockMat),
    ];

    private readonly Queue<Shot> _shots = new();
    private float _shotTime;

    /// <summary>False from the start of a pan until the camera is back at the player.</summary>
    public bool Follow_Player { get; private set; } = true;

    /// <summary>What a pan is moving towards.</summary>
    public Node? target_Tutorial_Pos { get; private set; }

    /// <summary>Units a second. A pan that names a speed leaves it for later ones.</summary>
    public float tutorialSpeed { get; private set; } = 20f;

    public float offsetMultiplier { get; private set; } = 1f;
    public float tutorialSpeedMultiplier { get; private set; } = 1f;

    /// <summary>The routine of the pan that is running, if any.</summary>
    public Routine? lastCoroutine { get; set; }

    private PlayerController Player => field ??= target.Require<PlayerController>();

    /// <summary>Keeps a pan as the one that is running.</summary>
    public Routine StartPan(Steps pan) => lastCoroutine = Run(pan);

    /// <summary>Shows a place for a time, from nearer or farther and faster or slower if asked.</summary>
    /// <returns>Steps that last until the camera is back.</returns>
    public Steps show_tutorial(Node target_position, float time, float offsetMultiplier = 1, float camSpeedMultiplier = 1) =>
        Play(new Shot(target_position, time) { Zoom = offsetMultiplier, Haste = camSpeedMultiplier });

    /// <summary>Shows a place, and halfway through switches things on and off there.</summary>
    public Steps show_tutorial(Node target_position, float time, Node? objectToEnable, Node? objectToEnable1, Node? objectTodisable, float speed)
    {
        var half = new Shot(target_position, time / 2) { Speed = speed };
        return Play(half with { Then = Swap }, half);

        void Swap()
        {
            Reveal(objectToEnable);
            objectTodisable?.Active = false;
            objectToEnable1?.Active = true;
        }
    }

    /// <summary>Shows one place, then another, where something appears.</summary>
    public Steps show_tutorial_2(Node target_position, Node target_position_2, float time, Node? objectToEnable, float speed) => Play(
        new Shot(target_position, time / 3) { Speed = speed },
        new Shot(target_position_2, SecondsBeforeReveal) { Then = () => Reveal(objectToEnable) },
        new Shot(target_position_2, (time / 3) - SecondsBeforeReveal));

    public void Show_NextUnlockable()
    {
        if (Follow_Player && IntractableMat() is { } spot)
            StartPan(show_tutorial(spot, NextPurchaseSeconds, NextPurchaseZoom, NextPurchaseHaste));
    }

    /// <summary>The purchase spot most worth showing, if the floor has any.</summary>
    public Node? IntractableMat()
    {
        var components = Scene.FindAll<Component>();
        return PurchaseSpotKinds.SelectMany(kind => components.Where(kind.IsInstanceOfType)).FirstOrDefault()?.Node;
    }

    private static void Reveal(Node? node)
    {
        node?.Active = true;
        if (node?.Get<PurchaseMat>() is (Unlock_Area or Unlock_Pool or Unlock_Restaurant) and var mat)
            mat.unlock_particle.Play();
    }

    private Steps Play(params ReadOnlySpan<Shot> shots)
    {
        foreach (var shot in shots)
            _shots.Enqueue(shot);
        Follow_Player = false;
        Player.Freeze();
        Aim();
        return UntilBack();
    }

    private Steps UntilBack()
    {
        while (!Follow_Player)
            yield return Wait.Frame;
    }

    private void Pan()
    {
        if (target_Tutorial_Pos.Exists())
        {
            var place = target_Tutorial_Pos.Position + (offset * offsetMultiplier);
            Node.Position = Maths.MoveTowards(Node.Position, place, Time.Delta * tutorialSpeed * tutorialSpeedMultiplier);
        }

        if (_shots.Count > 0)
            AdvanceShot();
        else if (Vector3.Distance(Node.Position, target.Position + offset) < BackDistance)
            EndPan();
    }

    private void AdvanceShot()
    {
        _shotTime += Time.Delta;
        if (_shotTime < _shots.Peek().Seconds)
            return;

        _shotTime = 0;
        var ended = _shots.Dequeue();
        Aim();
        ended.Then?.Invoke();
    }

    /// <summary>Heads for the first shot in line, or back to the player when there is none.</summary>
    private void Aim()
    {
        _shots.TryPeek(out var shot);
        target_Tutorial_Pos = shot?.Target ?? target;
        offsetMultiplier = shot?.Zoom ?? 1f;
        tutorialSpeed = shot?.Speed ?? tutorialSpeed;
        tutorialSpeedMultiplier = shot?.Haste ?? tutorialSpeedMultiplier;
    }

    private void EndPan()
    {
        tutorialSpeedMultiplier = 1f;
        Follow_Player = true;
        lastCoroutine = null;
        Player.Release();
    }

    /// <summary>Some seconds spent on one target, and what happens when they are over.</summary>
    private sealed record Shot(Node Target, float Seconds)
    {
        public float Zoom { get; init; } = 1f;
        public float Haste { get; init; } = 1f;
        public float? Speed { get; init; }
        public Action? Then { get; init; }
    }
}
