/*
 * Shows a walking hint on an inner card, driven by a component on the outer node, so hiding the
 * card does not stop the check made after each frame. Once the outer node goes off, nothing here
 * turns it on again.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>Tells a new player how to walk, from the first hint until the first step.</summary>
internal sealed class SteeringTip(Node words, Joystick joystick, Tutorial_Controller tutorial) : Component
{
    public static void Add(Node panel, Joystick joystick, Tutorial_Controller tutorial)
    {
        var tip = panel.Child("Steering tip");
        var card = tip.AddCard("Card", Pin.Bottom(430, 52).At(0, 158), radius: 20).Off();
        // A drag that begins on the card can thus reach what lies under it.
        card.Require<Picture>().BlocksTaps = false;
        card.Add(new Entrance());
        card.AddPicture(Icons.Finger, Pin.Left(46, 46).At(20, 0)).Node.Add(new Sway { Travel = new(9, 0, 0), Period = 1.2f });
        card.AddLabel("Drag or use the arrow keys to walk", Lettering.Plain(20), Pin.Fill(76, 2, 12, 2));
        tip.Add(new SteeringTip(card, joystick, tutorial));
    }

    protected override void OnAfterFrame()
    {
        words.Active = tutorial.line.IsOn;
        // The GiveKey step itself still keeps the tip; only a later step or a joystick movement
        // ends it.
        if (Tutorial_Controller.currentState > (int)TutorialStep.GiveKey || joystick.Direction != Vector2.Zero)
            Node.Active = false;
    }
}
