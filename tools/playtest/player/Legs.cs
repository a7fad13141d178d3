using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Walks the player across one loaded floor with the joystick.</summary>
public sealed class Legs(Hand hand, PlayerController player)
{
    private const float CornerDistance = 0.2f;
    private const float ArrivalDistance = 0.04f;
    private const int FramesBetweenLooks = 15;

    /// <summary>A player who gets no farther than this between two looks has walked into something.</summary>
    private const float LeastProgress = 0.1f;

    private readonly DeckGrid _grid = new(player);

    public PlayerController Player => player;

    private Vector2 Place => player.Node.Position.Plan();

    public Reach Survey() => _grid.Survey();

    public bool Touches(Prism volume) => _grid.PlayerShape.Overlaps(volume);

    /// <summary>Walks into a volume. False when there is no way, something took the controls away, or the walk has lost its point.</summary>
    public bool WalkInto(Prism target, Func<bool>? isPointless = null)
    {
        var reach = Survey();
        return reach.Into(target, Volumes.Hazards()) is { } spot && Follow(reach.RouteTo(spot), isPointless);
    }

    /// <summary>Steps out of a volume, to where standing does nothing.</summary>
    public bool StepOutOf(Prism volume)
    {
        var reach = Survey();
        return reach.ClearOf(volume, [volume, .. Volumes.Hazards()]) is { } spot && Follow(reach.RouteTo(spot), null);
    }

    private bool Follow(List<Vector2> corners, Func<bool>? isPointless)
    {
        var lastSeenAt = Place;
        var frames = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            var closeEnough = i == corners.Count - 1 ? ArrivalDistance : CornerDistance;
            while (Vector2.Distance(Place, corners[i]) > closeEnough)
            {
                if (++frames % FramesBetweenLooks == 0)
                {
                    if (!Hand.CanSteer(player.joystick) || isPointless?.Invoke() == true || Vector2.Distance(Place, lastSeenAt) < LeastProgress)
                        return false;
                    lastSeenAt = Place;
                }

                StepTowards(corners[i]);
            }
        }

        return true;
    }

    private void StepTowards(Vector2 corner)
    {
        var way = (corner - Place).AtHeight(0);
        var push = way / MathF.Max(way.Length(), player.speed * Time.FrameLength);
        var camera = GameManager.instance.mainCamera.Node;
        hand.Push(player.joystick, new(Vector3.Dot(push, camera.Right.Flat().Normalized()), Vector3.Dot(push, camera.Forward.Flat().Normalized())));
    }
}
