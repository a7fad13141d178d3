namespace Velmora.UI;

/// <summary>A set of sprites that can be looked up by name.</summary>
public class SpriteImport : Component
{
    public List<Sprite> m_Sprites = [];
    public List<SpriteInfo> m_SpriteInfoList = [];

    public IEnumerable<string> m_Names => m_Sprites.Select(sprite => sprite.Name);

    public Sprite? GetSprite(string name) => m_Sprites.Find(sprite => sprite.Name == name);

    public void SortByName() => m_Sprites.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));

    public sealed record SpriteInfo(string name, float scale_x, float scale_y);
}
