/*
 * Registers a template factory under a resource key, asks the shared PrefabLoader for it by type
 * and number, and counts the factory's runs to show that a result is kept until it is cleared.
 */
using Velmora.Util;
using Velmora.Util.SimpleCC;
using Velmora.Util.SimpleTF;

namespace Linervale.Tests;

public sealed class TemplateRegistryTests
{
    [Fact]
    public void The_registry_loads_each_key_once_and_refuses_a_lopsided_registration() => Fresh.Run(game =>
    {
        var loads = 0;
        Resources.RegisterTemplate("Marks/Mark_7", () =>
        {
            loads++;
            return new Node("Mark").Add(new SimpleTransformInfo()).Node;
        });

        var loader = PrefabLoader.Instance;
        game.ExpectError("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
        // Two types against one path format are refused as a whole, so GetPrefab below still finds
        // no format and returns null. A pair of empty lists raises no error.
        loader.AddResourcePathes([typeof(SimpleTransformInfo), typeof(CameraInfo)], ["Marks/Mark_{0}"]);
        loader.AddResourcePathes([], []);
        game.ExpectError("[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: SimpleTransformInfo");
        Assert.Null(loader.GetPrefab<SimpleTransformInfo>(7));

        loader.AddResourcePathes([typeof(SimpleTransformInfo)], ["Marks/Mark_{0}"]);
        var first = loader.GetPrefab<SimpleTransformInfo>(7);
        Assert.Same(first, loader.GetPrefab<SimpleTransformInfo>(7));
        Assert.Equal(1, loads);
        loader.ClearAllPrefabs<SimpleTransformInfo>();
        Assert.NotSame(first, loader.GetPrefab<SimpleTransformInfo>(7));
    });
}
