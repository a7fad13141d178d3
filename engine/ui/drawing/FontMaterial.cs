namespace Velmora.Engine;

/// <summary>The finish of a label's letters, whatever their size.</summary>
/// <param name="OutlineShare">The reach of the outline as a share of the font size; 0 for none.</param>
/// <param name="OutlineColor">The colour of the outline.</param>
public sealed record FontMaterial(float OutlineShare, Color OutlineColor);
