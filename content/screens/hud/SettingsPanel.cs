/*
 * Builds the settings card from three like rows, each tied to Audio_Manager by one function that
 * reads a setting and one that flips it. When a row starts, SavedSwitch copies the setting into
 * the toggle; after that, each click calls the flip. A click flips and does not set a value, so
 * toggle and manager have to start out equal.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The card under the gear, with the switches for sound, music and vibration.</summary>
internal static class SettingsPanel
{
    private const float Width = 330;
    private const float RowHeight = 68;

    /// <summary>Adds the card, unseen until its animator plays "Show".</summary>
    public static Animator Add(Node panel)
    {
        // Three rows of 68 plus 76 make 280. The rows begin 62 below the top and end at 266, so 14
        // stay free at the bottom.
        var card = panel.AddCard("Settings panel", Pin.TopLeft(Width, (RowHeight * 3) + 76).At(Readouts.Margin, -100));
        card.AddLabel("Settings", Lettering.Plain(32), Pin.Top(Width, 48).At(0, -12));
        AddSwitch(card, 0, "Sound", Icons.Sound, audio => audio.Is_Sound_Active, audio => audio.ToggleSound());
        AddSwitch(card, 1, "Music", Icons.Music, audio => audio.Is_Music_Active, audio => audio.ToggleMusic());
        AddSwitch(card, 2, "Vibration", Icons.Vibration, audio => audio.Is_Haptic_Active, audio => audio.ToggleHaptic());
        return card.Animate(Motions.Popup);
    }

    private static void AddSwitch(Node card, int index, string name, Sprite icon, Func<Audio_Manager, bool> isOn, Action<Audio_Manager> flip)
    {
        var row = card.AddBox(name, Pin.Top(Width - 40, RowHeight).At(0, -62 - (index * RowHeight)));
        row.AddPicture(icon, Pin.Left(46, 46));
        row.AddLabel(name, Lettering.Plain(26, TextAlign.Left), Pin.Fill(60, 0, 92, 0));
        var toggle = row.Add(new Toggle { OnLook = AddLook(row, Palette.Money, side: 1), OffLook = AddLook(row, Palette.Steel, side: -1) });
        // The manager is looked up at each click, not captured while the card is built.
        toggle.Bouncing().Clicked += () => flip(Audio_Manager.Current);
        row.Add(new SavedSwitch { Toggle = toggle, IsSwitchedOn = isOn });
    }

    private static Node AddLook(Node row, Color color, int side)
    {
        var track = row.AddPanel(color, Pin.Right(84, 44));
        // The disc is 36 wide and shifted 20 from the centre, so it reaches 38 of the track's half
        // width of 42.
        track.AddPicture(Panels.Disc, Pin.Square(36).At(side * 20, 0));
        return track;
    }

    /// <summary>Starts a toggle where the player left it.</summary>
    private sealed class SavedSwitch : Component
    {
        public required Toggle Toggle { get; init; }

        public required Func<Audio_Manager, bool> IsSwitchedOn { get; init; }

        /// <summary>
        /// Reading waits for the start of the component, so building the card needs no current
        /// manager.
        /// </summary>
        protected override void OnStart() => Toggle.Value = IsSwitchedOn(Audio_Manager.Current);
    }
}
