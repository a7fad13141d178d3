namespace Linervale.Game;

// What a guest shows and holds: request icons, hand models, and its record in the staff's queue.
public sealed partial class Ai_Controller
{
    private HelperTaskStructure currentTask;

    /// <summary>Its children are the request icons, in the order of <see cref="Canvas_Images"/>.</summary>
    public required Canvas canvas { get; init; }

    /// <summary>The hand models, in the order of <see cref="ObjectsInHand"/>.</summary>
    public required List<Node> objectsInHand { get; init; }

    /// <summary>The first request icon that is shown, if any.</summary>
    public Canvas_Images? Request
    {
        get
        {
            var icons = canvas.Node.Children;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i].Active)
                    return (Canvas_Images)i;
            }

            return null;
        }
    }

    private List<HelperTaskStructure> StaffTasks => ((SeatArea)_area).StaffTasks;

    public bool IsAsking(Canvas_Images icon) => Icon(icon).Active;

    public Node Hand(ObjectsInHand model) => objectsInHand[(int)model];

    private Node Icon(Canvas_Images icon) => canvas.Node.Children[(int)icon];

    private Picture Ring(Canvas_Images icon) => Icon(icon).Children[0].Children[0].Require<Picture>();

    private void Ask(Canvas_Images icon)
    {
        Icon(icon).Active = true;
        Ring(icon).Fill = 0;
    }

    private void StopAsking(Canvas_Images icon) => Icon(icon).Active = false;

    private void HideIcons()
    {
        foreach (var icon in canvas.Node.Children)
            icon.Active = false;
    }

    /// <summary>The key and the swim tube have a second picture for when there is none to be had.</summary>
    private static void ShowAvailability(Node ring, bool canBeHad)
    {
        var pictures = ring.Children;
        pictures[0].Active = canBeHad;
        pictures[1].Active = !canBeHad;
    }

    private void PostTask(HelperTasks task, Node at)
    {
        currentTask = new(task, at.Position);
        StaffTasks.Add(currentTask);
    }

    private void WithdrawTask() => StaffTasks.Remove(currentTask);

    /// <summary>Keeps a task in the staff's queue until the need for it is met.</summary>
    private Steps CallStaff(HelperTasks task, Node at, Func<bool> isMet)
    {
        PostTask(task, at);
        yield return Wait.Until(isMet);
        WithdrawTask();
    }
}
