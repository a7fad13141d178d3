using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Linervale.Tests;

/// <summary>Runs a test's body against a fresh copy of the product's assemblies, so that no static state is shared.</summary>
public static class Fresh
{
    /// <summary>
    /// Runs the body with a started engine and no scene. It may capture only plain values (numbers, texts, enumerations, arrays of them).
    /// Two runs given the same <paramref name="dataFolder"/> are a restart.
    /// </summary>
    public static void Run(Action<TestGame> body, string? dataFolder = null, bool development = false)
    {
        using var temporary = dataFolder is null ? new TempFolder() : null;
        var context = new ProductContext();
        var tests = context.LoadFromAssemblyName(typeof(Fresh).Assembly.GetName());
        var method = (MethodInfo)tests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        var run = tests.GetType(typeof(TestGame).FullName!)!.GetMethod(nameof(TestGame.Run), BindingFlags.Static | BindingFlags.NonPublic)!;
        try
        {
            run.Invoke(null, [method, Transplant(body.Target, method.DeclaringType!), dataFolder ?? temporary!.Path, development]);
        }
        catch (TargetInvocationException wrapper)
        {
            ExceptionDispatchInfo.Throw(wrapper.InnerException!);
        }
    }

    // Copies a captured value into the twin of its type in the fresh context.
    private static object? Transplant(object? value, Type type)
    {
        if (value is null || (type.IsInstanceOfType(value) && value is not Array))
            return value;
        if (value is Delegate)
            return null;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                copies.SetValue(Transplant(items.GetValue(i), type.GetElementType()!), i);
            return copies;
        }

        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(fields))
            field.SetValue(twin, Transplant(value.GetType().GetField(field.Name, fields)!.GetValue(value), field.FieldType));
        return twin;
    }

    // A collectible context would be unloaded after the test, but the runtime then compiles and initialises everything in it
    // the slow way, and the tests spend most of their time waiting on one another. The process ends with the run anyway.
    private sealed class ProductContext() : AssemblyLoadContext(isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.Split('.')[0] is "Velmora" or "Linervale" or "playtest"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
