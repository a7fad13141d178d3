/*
 * Finds the typed tween and loop methods by reflection and runs each one as a two-second yoyo on a
 * new target. NewTarget supplies the object together with a function that reads the affected
 * property as one number, while ValueOf and Goal turn the numbers into arguments of the type each
 * method wants. The three helpers must agree on which component carries the number: red for
 * colours, yaw for rotations and Y for vectors.
 */
using System.Reflection;
using Velmora.Util;
using static Velmora.Util.TweenUtil;

namespace Linervale.Tests;

/// <summary>Calls every typed entry point. Each property is read as one number, which is 20 before, 40 as a given start and 80 as an end.</summary>
public sealed class TypedTweenTests
{
    private const float Before = 20;
    private const float Start = 40;
    private const float End = 80;

    [Fact]
    public void Every_entry_point_moves_its_own_property_from_its_start_and_only_a_loop_goes_on() => Fresh.Run(game =>
    {
        // The Manual methods take a setter instead of a property and are left out. The exact
        // counts make an added or missing overload fail here.
        var entries = typeof(TweenUtil).GetMethods().Where(method => method.ReturnType == typeof(Token) && !method.Name.EndsWith("Manual")).ToList();
        Assert.Equal((48, 48), (entries.Count(entry => entry.Name.StartsWith("Tween")), entries.Count(entry => entry.Name.StartsWith("Loop"))));
        foreach (var entry in entries)
        {
            var (parameters, isLoop, calls) = (entry.GetParameters(), entry.Name.StartsWith("Loop"), 0);
            var (target, read) = NewTarget(entry);
            var from = parameters.Any(parameter => parameter.Name == "start") ? Start : Before;
            // Arguments are chosen by parameter name, so renaming a parameter in TweenUtil changes
            // what is passed. A name not listed receives the completion callback.
            var token = (Token)entry.Invoke(null, [.. parameters.Select(parameter => parameter.Name switch
            {
                "to" => target,
                "start" => ValueOf(parameter.ParameterType, Start),
                "end" => ValueOf(parameter.ParameterType, End),
                "from" => Goal(entry, parameter.ParameterType, (Node)target),
                "isYoyo" => true,
                "secDuration" => 2.0,
                "args" => new Params(TimeType.Scale) { isYoyo = true, secDuration = 2 },
                _ => new Action<int>(_ => calls++),
            })])!;

            // A yoyo of 2 s is at its far end after 1 s, so 0.5 s is halfway: (20 + 80) / 2 = 50,
            // or 60 from a given start. At 2.5 s a loop is at that point again, while a tween has
            // finished back at its start.
            game.Seconds(0.5f);
            var halfWay = MathF.Round(read());
            game.Seconds(2);
            // The method's signature is part of the compared value so that a failure names the
            // overload at fault.
            Assert.Equal(
                ($"{entry}", (from + End) / 2, isLoop ? (from + End) / 2 : from, isLoop, isLoop ? 0 : 1),
                ($"{entry}", halfWay, MathF.Round(read()), token.Stop(), calls));
        }
    });

    private static (object Target, Func<float> Read) NewTarget(MethodInfo entry)
    {
        // The parent tells the world's values from the local ones.
        var node = Scene.Add(new("Parent") { LocalPosition = new(3, 5, 7), LocalAngles = new(0, 10, 0) }).Child("Target");
        var (isLocal, before, color) = (entry.Name.Contains("Local"), Vector3.UnitY * Before, new Color(Before, 0, 0));
        if (isLocal)
            (node.LocalPosition, node.LocalRotation) = (before, Rotations.Yaw(Before));
        else
            (node.Position, node.Rotation, node.LocalScale) = (before, Rotations.Yaw(Before), before);

        var (material, sprite, picture) = (new Material { Color = color }, new SpriteView { Color = color }, new Picture { Color = color });
        // The parameter type decides first, since the colour methods differ only by it. Node
        // methods are told apart by the end of their name, and those left over are read as a yaw.
        return entry.GetParameters()[0].ParameterType.Name switch
        {
            nameof(Material) => (material, () => material.Color.R),
            nameof(SpriteView) => (node.Add(sprite), () => sprite.Color.R),
            nameof(Graphic) => (node.Add(picture), () => picture.Color.R),
            _ when entry.Name.EndsWith("Position") => (node, () => (isLocal ? node.LocalPosition : node.Position).Y),
            _ when entry.Name.EndsWith("Scale") => (node, () => node.LocalScale.Y),
            _ => (node, () => (isLocal ? node.LocalRotation : node.Rotation).ToEuler().Y),
        };
    }

    private static object ValueOf(Type type, float number) =>
        type == typeof(Color) ? new Color(number, 0, 0) : type == typeof(Quaternion) ? Rotations.Yaw(number) : Vector3.UnitY * number;

    private static object Goal(MethodInfo entry, Type type, Node target)
    {
        var eye = entry.Name.Contains("Local") ? target.LocalPosition : target.Position;
        // A look-at needs a point to face, so this one lies one unit from the target in the
        // direction of yaw 80. Other methods get a place at height 80.
        var point = entry.Name.EndsWith("LookAt") ? eye + Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(End)) : Vector3.UnitY * End;
        return type == typeof(Node) ? Scene.Add(new("Goal") { LocalPosition = point }) : point;
    }
}
