/*
 * Keeps the booth's guest count in step with a list, changing it only when a guest joins or leaves
 * that list.
 */
namespace Linervale.Game;

/// <summary>Counts the disco's guests on the dance floor for the DJ booth.</summary>
public sealed class DanceFloorController : Component
{
    public required DiscoMusicDiskController discoMusicDiskController { get; init; }

    public List<Ai_Controller> ai_s { get; } = [];

    protected override void OnContactEnter(Collider other)
    {
        if (GuestOf(other) is { shipArea: Area.Disco } guest && !ai_s.Contains(guest))
        {
            ai_s.Add(guest);
            discoMusicDiskController.ai_on_disco_floor++;
        }
    }

    protected override void OnContactExit(Collider other)
    {
        // The area is not checked again, so a guest whose shipArea changed on the floor is still
        // counted out.
        if (GuestOf(other) is { } guest && ai_s.Remove(guest))
            discoMusicDiskController.ai_on_disco_floor--;
    }

    private static Ai_Controller? GuestOf(Collider other) => other.Tag == Tags.Ai ? other.Node.Get<Ai_Controller>() : null;
}
