/*
 * Draws the overlay's lines from the dictionary of handlers that ScreenLogPrinter owns and fills.
 * After each frame it adds labels for handlers that have none yet, then places and writes all of
 * them anew, so changes of text, screen size or safe area show without any notice. Labels and
 * handlers are matched by index alone, which holds because new keys are only added at the end.
 */
namespace Velmora.Util;

public sealed partial class ScreenLogPrinter
{
    /// <summary>Keeps five labels for each line: four black copies, and the coloured one over them. Its measures are pixels.</summary>
    private sealed class _Printer(OrderedDictionary<string, PrinterHandler> handlers) : Component
    {
        private const float Margin = 15;
        private const float FontSize = 25;
        private const float LineHeight = FontSize * 1.25f;
        private const float LinePitchOfScreen = 0.025f;

        private static readonly Vector2[] _shadowOffsets = [new(-2, -2), new(-2, 2), new(2, -2), new(2, 2)];

        private static readonly Color[] _colors =
            [Color.Hex(0xFFEB04), Color.Hex(0x00FFFF), Color.Hex(0x00FF00), Color.Hex(0xFF00FF), Color.White, Color.Hex(0x0000FF)];

        private readonly List<Label[]> _lines = [];

        public override bool RunsWhilePaused => true;

        protected override void OnAfterFrame()
        {
            // Colours repeat after six lines. The coloured label is added last, and its index, 4,
            // marks it as the one without a shadow offset.
            while (_lines.Count < handlers.Count)
                _lines.Add([.. _shadowOffsets.Select(_ => AddLabel(Color.Black)), AddLabel(_colors[_lines.Count % _colors.Length])]);

            var top = Screen.Height - Screen.SafeArea.Max.Y + Margin;
            for (var i = 0; i < _lines.Count; i++)
            {
                // On a screen 2000 high whose safe area ends at 1900, the first line starts 115
                // pixels down and the third 215.
                var corner = new Vector2(Margin, top + (Screen.Height * LinePitchOfScreen * i));
                for (var copy = 0; copy < _lines[i].Length; copy++)
                    Write(_lines[i][copy], handlers.GetAt(i).Value.Caption, copy < _shadowOffsets.Length ? corner + _shadowOffsets[copy] : corner);
            }
        }

        private static void Write(Label label, string text, Vector2 fromTopLeft)
        {
            var box = label.Node.Require<Box>();
            // Offsets count upwards from the top left anchor, hence the minus; dividing by the
            // scale turns pixels into canvas units, so 15 pixels at scale 2 become 7.5.
            box.Offset = new Vector2(fromTopLeft.X, -fromTopLeft.Y) / Canvas.ScreenScale;
            box.Size = new Vector2(Screen.Width, LineHeight) / Canvas.ScreenScale;
            label.Style = new() { Size = FontSize / Canvas.ScreenScale, Align = TextAlign.Left, ShrinkToFit = false };
            label.Text = text;
        }

        private Label AddLabel(Color color)
        {
            var (node, topLeft) = (Node.Child("Line"), Vector2.UnitY);
            node.Add(new Box { AnchorMin = topLeft, AnchorMax = topLeft, Pivot = topLeft });
            return node.Add(new Label { Color = color });
        }
    }
}
