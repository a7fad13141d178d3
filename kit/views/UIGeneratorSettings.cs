namespace Velmora.UIv2;

/// <summary>Which prefix of a widget's name stands for which class, for tools that write the base classes of views.</summary>
public sealed class UIGeneratorSettings
{
    public List<TokenData> _tokenDataList = [];
    public List<string> _ignoreTokenList = [];

    public static UIGeneratorSettings? Instance => field ??= Resources.Settings<UIGeneratorSettings>("UIv2/UIGeneratorSettings");
}

public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");
