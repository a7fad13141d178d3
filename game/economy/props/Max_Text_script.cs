namespace Linervale.Game;

/// <summary>Says that the player can carry no more.</summary>
public sealed class Max_Text_script : FloatingLabel;
