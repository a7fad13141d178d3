namespace Linervale.Game;

/// <summary>Says that the player lacks the coins for the mat that they stand on.</summary>
public sealed class InsufficientCash : FloatingLabel;
