/*
 * Notes the player's contact while it lasts, and on exit runs a timed loop that takes listed items
 * from the tray and destroys them, the highest index first.
 */
namespace Linervale.Game;

/// <summary>A gate that strips the listed kinds off the player's stack when the player walks out of it.</summary>
public sealed class ClearTrayController : Component
{
    private const float StripPause = 0.05f;

    public List<Pickable_Objects> objectsToRemove { get; init; } = [];

    public bool is_PlayerColliding { get; private set; }

    protected override void OnContactStay(Collider other) => is_PlayerColliding |= other.IsPlayer();

    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;

        is_PlayerColliding = false;
        if (other.Node.InChildren<Tray_Controller>() is { } tray)
            Run(collectTrash(tray));
    }

    private Steps collectTrash(Tray_Controller tray)
    {
        // The search runs afresh after each pause because the stack may have changed; -1 ends the
        // loop, and three listed items take about 0.15 seconds.
        while (tray.Objects.FindLastIndex(IsListed) is var index and >= 0)
        {
            var item = tray.Objects[index];
            tray.RemoveObjects(index, item);
            item.Destroy();
            yield return Wait.Seconds(StripPause);
        }
    }

    private bool IsListed(Node item) => objectsToRemove.Contains(item.Flight().objectType);
}
