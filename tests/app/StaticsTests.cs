/*
 * Checks how data tables are parsed, looked up, packaged and renewed from a server. The first row
 * of a table is its header: Parse takes from it which of id and key serve as indexes, and the rows
 * after it hold the data. Extension methods such as RemoteConfigToInt and Locale then read from
 * the tables that DataBase holds.
 */
using Velmora.Core;
using Velmora.Quayrun.Util;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class StaticsTests
{
    [Fact]
    public void The_header_chooses_the_indexes_and_the_later_row_wins() => Fresh.Run(game =>
    {
        game.ExpectError("Static - RemoteConfig이 비어있습니다.");
        DataBase.Parse<RemoteConfig>("""[{"key":""}]""");
        // The header names key alone, so the row's id is not indexed and GetCount stays 0. The
        // bare 7 and the row with an empty key are dropped, and the second A replaces the first.
        DataBase.Parse<RemoteConfig>("""[{"key":""}, {"id":1,"key":"A","value":1}, 7, {"key":"A","value":2}, {"key":"","value":3}]""");
        Assert.Equal((2, 0), ("A".RemoteConfigToInt(), DataBase.GetCount<RemoteConfig>()));
        Assert.Equal(["A"], DataBase.GetKeys<RemoteConfig>());

        // The JSON yields a backslash and an n as two characters; Locale turns them into a line
        // break and fills {0}. Dutch has no text here, so the key itself comes back.
        DataBase.Parse<Locale>("""[{"id":0,"key":""}, {"id":4,"key":"hello","en":"Hello\\n{0}"}]""");
        Assert.Same(DataBase.Get<Locale>(4), DataBase.Get<Locale>("hello"));
        Assert.Equal("Hello\nCaptain", "hello".Locale("Captain"));
        App.Language = SystemLanguage.Dutch;
        Assert.Equal("hello", "hello".Locale());
    });

    [Fact]
    public void A_repeated_member_takes_its_later_value_and_broken_text_is_still_refused() => Fresh.Run(game =>
    {
        DataBase.Parse<RemoteConfig>("""[{"key":"","key":""}, {"key":"A","value":"1"}, {"key":"B","value":"2","value":"3"}, {"key":"C","key":"D","value":[0,{"x":1,"x":2}]}]""");
        Assert.Equal(("1", "3"), ("A".RemoteConfigToString(), "B".RemoteConfigToString()));
        Assert.Equal(["A", "B", "D"], DataBase.GetKeys<RemoteConfig>());

        game.ExpectError("Static - RemoteConfig이 비어있습니다.");
        // One array is not closed, one has a bracket too many and one lacks a comma; each is
        // refused as a whole.
        foreach (var broken in new[] { """[{"key":""}, {"key":"E","value":"5"}""", """[{"key":""}, {"key":"E","value":"5"}] ]""", """[{"key":""}, {"key":"E" "value":"5"}]""" })
            DataBase.Parse<RemoteConfig>(broken);
        Assert.False(DataBase.ContainsKey<RemoteConfig>("E"));
    });

    [Fact]
    public void Every_key_that_the_code_names_is_packaged() => Fresh.Run(_ =>
    {
        Helper.Init(new Parser());
        Assert.True(Helper.LoadFromResources());
        Assert.All(typeof(RemoteConfig).GetFields().Where(field => field.IsLiteral), key => Assert.NotEmpty(key.Name.RemoteConfigToString()));
    });

    /// <summary>
    /// The first answer costs two requests, the version list and RemoteConfig, because the other
    /// name is refused without a download. The unreadable answer ends after one, and the packaged
    /// 60 stays.
    /// </summary>
    [Theory]
    [InlineData("""{"../../secrets":1,"RemoteConfig":9}""", "5", 2)]
    [InlineData("<html>", "60", 1)]
    public void Newer_tables_are_downloaded_under_safe_names_only(string versions, string interval, int requests) => Fresh.Run(game =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/statics/linervale/versions.json" => (200, versions),
            "/statics/linervale/RemoteConfig/data.json" => (200, """[{"key":""}, {"key":"IS_INTERVAL","value":"5"}]"""),
            _ => (404, ""),
        });
        Launch.Configure(build => build with { _databaseUrl = server.Address });
        if (versions.Contains(".."))
            game.ExpectError("is not a table name");

        var loaded = false;
        Helper.Init(new Parser());
        Scene.Add(new Node("Host")).Add(new Box()).Run(Helper.Co_LoadFromServer(success => loaded = success));
        // The download must finish even while game time stands still.
        Time.Scale = 0;
        Launch.Await(() => loaded);
        Assert.Equal((interval, requests), (RemoteConfig.IS_INTERVAL.RemoteConfigToString(), server.Requests.Count));
    });
}
