namespace Velmora.Statics;

/// <summary>Knows which row type each of a project's tables holds.</summary>
public interface IParser
{
    void ParseStatic(string key, string json);
}
