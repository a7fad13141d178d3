using Linervale.Game;

namespace Linervale.Content;

/// <summary>Puts staff on deck.</summary>
public static class Crew
{
    /// <summary>The pace of the workers who are never upgraded and so keep no speed of their own.</summary>
    private const float WalkingSpeed = 2.6f;

    /// <summary>Four to begin with, and one more for each of two upgrades.</summary>
    private const int StackSlots = 6;

    /// <summary>A worker who waits at <paramref name="at"/> once hired.</summary>
    public static Post<T> AddStaff<T>(this Node parent, string name, Look uniform, Vector3 at, Func<NavAgent, T> job) where T : Component
    {
        var group = parent.Child(name);
        var worker = group.Child($"{name} figure", at, yaw: 180).Off();
        worker.Tag = Tags.Helper;
        AddTray(worker, Person.Staff(worker, uniform), Tray_Parent.Helper);
        worker.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, Fit.PersonHeight / 2, 0), Radius = 0.35f, Height = Fit.PersonHeight });
        return new(group, worker.Add(job(worker.Add(new NavAgent { Speed = WalkingSpeed }))));
    }

    /// <summary>A receptionist, ticket seller or cashier, who walks from <paramref name="at"/> to a post in the front guest's trigger.</summary>
    public static Post<TicketCollector> AddClerk(this Node parent, string name, Look uniform, Vector3 at, Node post) =>
        parent.AddStaff(name, uniform, at, agent => new TicketCollector { Agent = agent, receptionPoint = post });

    internal static void AddTray(Node carrier, Person figure, Tray_Parent kind)
    {
        var tray = carrier.Child("Tray", Person.TrayPoint);
        Goods.Tray.On(tray).Off();
        var stack = tray.Child("Stack");
        tray.Add(new Tray_Controller
        {
            tray_parent = kind,
            Anim = figure.Animator,
            audioSource = kind == Tray_Parent.Player ? tray.Add(new SoundSource()) : null,
            StackPos = [.. Enumerable.Range(0, StackSlots).Select(_ => stack.Child("Slot"))],
        });
    }
}
