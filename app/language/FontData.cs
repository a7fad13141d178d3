namespace Velmora.Localize;

/// <summary>The font of one language, and the materials that labels ask for by key.</summary>
public sealed class FontData
{
    public Font? _FontAsset { get; init; }

    public SystemLanguage _language { get; init; }

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<MaterialData?> _materialDataList { get; init; } = [];

    public sealed record MaterialData(string Key, FontMaterial Material);
}
