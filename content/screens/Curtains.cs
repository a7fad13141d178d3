using Linervale.Game;

namespace Linervale.Content;

/// <summary>The wave that washes over the screen while a floor and the map change places.</summary>
internal static class Curtains
{
    private const float CrestRoom = 70;

    private static readonly Clip Cover = Motions.Move("Cover", 0.28f, static (sheet, t) => Raise(sheet, Maths.Smooth(t)));
    private static readonly Clip Covered = Motions.Move("Covered", 0.22f, static (sheet, _) => Raise(sheet, 1));
    private static readonly Clip Lift = Motions.Move("Close", 0.7f, static (sheet, t) => Raise(sheet, 1 - Maths.Smooth(t)));

    private static readonly AnimationGraph Washing = new AnimationGraph(Cover, Lift).OnTrigger("Close", to: "Close");
    private static readonly AnimationGraph Opening = new AnimationGraph(Covered, Lift).Then("Covered", "Close");

    /// <summary>A hidden curtain that covers the screen and takes all taps away while it is on. It lifts on the trigger "Close".</summary>
    public static Node AddCurtain(Node parent)
    {
        var curtain = parent.AddScreen("Curtain", ScreenOrder.Curtain).Off();
        curtain.Add(new TransitionScreenFailSafe());
        var sheet = AddSheet(curtain, Washing);
        var loading = sheet.AddLabel("", Lettering.Outlined(40) with { Align = TextAlign.Left }, Pin.Center(240, 60).At(40, -210));
        sheet.Add(new LoadingText { loadingText = loading });
        return curtain;
    }

    /// <summary>The curtain that outlives a floor to cover the loading of the next.</summary>
    public static void AddFloorChange(Node root)
    {
        var transition = root.Child("Transition screen");
        transition.Add(new Transition_Screen_Controller { Anim = AddCurtain(transition).InChildren<Animator>(includeOff: true)! });
    }

    /// <summary>Hides a floor's first frames, in which what was bought comes back.</summary>
    public static void AddOpening(Node root) => AddSheet(root.AddScreen("Opening curtain", ScreenOrder.Curtain), Opening);

    private static Node AddSheet(Node curtain, AnimationGraph motion)
    {
        var sheet = curtain.AddBox("Sheet", Pin.Fill());
        Seaside.AddWater(sheet, 1, 56, Palette.White, phase: 0.3f);
        Seaside.AddWater(sheet, 1, 36, Palette.Sky.Lighter(0.3f), phase: 0.7f);
        Seaside.AddClouds(sheet);
        Seaside.AddShipAtSea(sheet);
        sheet.Animate(motion);
        return sheet;
    }

    private static void Raise(Node sheet, float covered)
    {
        var box = sheet.Require<Box>();
        (box.AnchorMin, box.AnchorMax) = (new(0, covered - 1), new(1, covered));
        box.Offset = new(0, (covered - 1) * CrestRoom);
        sheet.Require<CanvasGroup>().Alpha = covered > 0 ? 1 : 0;
    }
}
