namespace Velmora.Util;

/// <summary>Marks objects in an editor's scene view. The running game has no such view, so there the marks come to nothing.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon { Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple }

    public enum Icon
    {
        CircleGray, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple,
        DiamondGray, DiamondBlue, DiamondTeal, DiamondGreen, DiamondYellow, DiamondOrange, DiamondRed, DiamondPurple,
    }

    public static void SetIcon(Node node, LabelIcon icon) => SetIcon(node, $"sv_label_{(int)icon}");

    public static void SetIcon(Node node, Icon icon) => SetIcon(node, $"sv_icon_dot{(int)icon}_pix16_gizmo");

    public static void SetIcon(Node node, string iconName) { }

    public static void RemoveIcon(Node node) => SetIconForObject(node, null);

    public static void SetIconForObject(Node node, Texture? icon) { }
}
