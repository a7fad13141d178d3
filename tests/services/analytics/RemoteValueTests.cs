/*
 * Checks how fetched remote values are cleaned and merged into the RemoteConfig table, and what
 * listeners are told. The first update finds an empty table and answers false; the second runs
 * after the table is filled.
 */
using Velmora.Core.ABTestHelper;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class RemoteValueTests
{
    [Fact]
    public void Remote_values_lose_what_is_not_plain_and_every_update_answers_each_listener() => Fresh.Run(game =>
    {
        // Quotes, braces and spaces are stripped, so "{ 4 5 }" becomes 45. A value with nothing
        // left, whether Korean text or blank, keeps the table's own: 3 and 1.0.0.
        Storage.WriteText("remote-values.json", """{ "IS_ON": "\"0\"", "IS_INTERVAL": "{ 4 5 }", "ADS_NR": "새 값", "AO_MV": "" }""");
        var answers = new List<bool>();
        game.ExpectError("[ByteBrewABTestHelper.Init] ByteBrew 프리팹 로드에 실패했습니다.");
        ByteBrewABTestHelper.Init();
        game.Seconds(1);
        Assert.False(ByteBrewABTestHelper.IsInited);

        ByteBrewABTestHelper.UpdateRemoveConfig(answers.Add);
        game.Until(() => answers.Count == 1);
        Assert.Contains(game.Lines, line => line.EndsWith("not found remoteconfig. isChanged: FALSE"));

        DataBase.Parse<RemoteConfig>("""
            [ { "key": "text", "value": "text" },
              { "key": "IS_ON", "value": "1" }, { "key": "IS_INTERVAL", "value": "60" },
              { "key": "ADS_NR", "value": "3" }, { "key": "AO_MV", "value": "1.0.0" } ]
            """);
        ByteBrewABTestHelper.UpdateRemoveConfig(answers.Add);
        // The second update adds two answers, as the listener from the first is still registered.
        game.Until(() => answers.Count == 3);
        Assert.Equal([false, true, false], answers);
        Assert.Equal(
            ["0", "45", "3", "1.0.0"],
            new[] { "IS_ON", "IS_INTERVAL", "ADS_NR", "AO_MV" }.Select(key => DataBase.Get<RemoteConfig>(key)!.value));
        Assert.Contains(game.Lines, line => line.EndsWith("key: IS_INTERVAL,  cur: 60,  new: 45"));
    }, development: true);
}
