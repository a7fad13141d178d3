using System.Text.Json.Nodes;
using Velmora.BuildTools;
using Velmora.Core;
using Velmora.Util;

namespace Velmora.Statics;

/// <summary>Hands every static table that a versions list names to the project's parser.</summary>
public sealed class Helper
{
    public const string POST_FIX = ".json";
    public const string VERSION = "versions";
    public const string DATA = "data";
    public const string SEP = "/";

    private const string Folder = $"text{SEP}statics{SEP}";
    private const string VersionsFileName = $"{VERSION}.txt";
    private const float VersionsTimeLimit = 15;

    private static Helper? singleton;
    private static JsonObject? staticVersionSet;

    private readonly IParser _parser;

    private Helper(IParser parser) => _parser = parser;

    public delegate void LoadingListener(bool success);

    /// <summary>The versions list as JSON; empty before one has been loaded.</summary>
    public static string staticVersions => staticVersionSet?.ToJsonString() ?? "";

    public static string URL => BuildSetting.FIREBASE_URL + SEP + BuildSetting.CODE;

    public static void Init(IParser parser) => singleton = new(parser);

    /// <summary>Loads the packaged tables, and calls the listener before it returns.</summary>
    public static void Load(LoadingListener? listener)
    {
        var success = LoadFromResources();
        listener?.Invoke(success);
    }

    /// <summary>False without a versions list. A table that is listed but not packaged is skipped.</summary>
    public static bool LoadFromResources()
    {
        if (Json.TryParse(Resources.Text(Folder + VERSION) ?? "") is not JsonObject versions)
            return false;

        staticVersionSet = versions;
        foreach (var (name, version) in versions)
            ParsePackaged(name, version);
        return true;
    }

    public static bool LoadData(string fileName, int version, out string text)
    {
        var packaged = Resources.Text($"{Folder}{fileName}_{version}");
        text = packaged ?? "";
        return packaged is not null;
    }

    /// <summary>Takes the versions list from the development database, and downloads the tables that are not packaged in that version.</summary>
    public static Steps Co_LoadFromServer(LoadingListener? listener)
    {
        var list = Web.Get(URL + SEP + VERSION + POST_FIX);
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(VersionsTimeLimit, () => list.IsCompleted));
        if (!list.IsCompleted || Json.TryParse(list.Result.Text) is not JsonObject versions)
        {
            Load(listener);
            yield break;
        }

        staticVersionSet = versions;
        FileSaveUtil.Save(VersionsFileName, staticVersions, encodeName: false, encodeData: false);
        Log.Info($"path {Storage.PathOf(VersionsFileName)}");
        foreach (var (name, version) in versions)
        {
            if (!IsTableName(name))
                Log.Error($"[Velmora.Statics.Helper.Co_LoadFromServer] \"{name}\" is not a table name.");
            else if (!ParsePackaged(name, version))
                yield return Wait.For(Co_Download(name));
        }

        listener?.Invoke(true);
    }

    /// <summary>Downloaded tables are not kept: each launch asks again.</summary>
    public static void SaveToLocal(string fileName, int version, string text)
    {
    }

    // The name becomes part of an address and of a resource path.
    private static bool IsTableName(string name) => name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    private static bool ParsePackaged(string name, JsonNode? version)
    {
        if (!LoadData(name, version.Text().IntValue(), out var text))
            return false;

        singleton?._parser.ParseStatic(name, text);
        return true;
    }

    private static Steps Co_Download(string name)
    {
        var table = Web.Get(URL + SEP + name + SEP + DATA + POST_FIX);
        yield return table.Answered();
        singleton?._parser.ParseStatic(name, table.Result.Text);
    }
}
