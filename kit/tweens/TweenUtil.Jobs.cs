namespace Velmora.Util;

public static partial class TweenUtil
{
    /// <summary>Anything that a tween can drive.</summary>
    public interface ITweenJob
    {
        /// <summary>The target is gone, and the tween ends without touching it.</summary>
        bool IsInvalid { get; }

        /// <summary>Applies the value at a ratio, which may lie outside 0 to 1.</summary>
        void Set(float ratio);

        void SetStart();

        void SetEnd();
    }

    /// <summary>Hands each ratio to a function. A destroyed target is the function's own concern.</summary>
    public sealed class ManualJob<T>(T to, Action<T, float> interpolate) : ITweenJob
    {
        public bool IsInvalid => to is null;

        public void Set(float ratio) => interpolate(to, ratio);

        public void SetStart() => Set(0);

        public void SetEnd() => Set(1);
    }

    /// <summary>Takes one property of a target from a start value to an end value.</summary>
    public abstract class TypedJob<TTarget, TValue>(TTarget to, TValue start, TValue end, Action<TTarget, TValue> write) : ITweenJob
    {
        public bool IsInvalid => IsGone(to);

        public void Set(float ratio) => write(to, Advance(start, ratio));

        public void SetStart() => write(to, start);

        public void SetEnd() => write(to, end);

        protected abstract TValue Advance(TValue from, float ratio);
    }

    public abstract class VectorJob(Node to, Vector3 start, Vector3 end, Action<Node, Vector3> write) : TypedJob<Node, Vector3>(to, start, end, write)
    {
        private readonly Vector3 gap = end - start;

        protected override Vector3 Advance(Vector3 from, float ratio) => from + (gap * ratio);
    }

    /// <summary>Turns by Euler angles in the start's own frame, so that it can go the long way round, or round twice.</summary>
    public abstract class RotationJob(Node to, Turn turn, Action<Node, Quaternion> write)
        : TypedJob<Node, Quaternion>(to, turn.Start, turn.End, write)
    {
        protected override Quaternion Advance(Quaternion from, float ratio) => from * Rotations.Euler(turn.Gap * ratio);
    }

    public abstract class ColorJob<TTarget>(TTarget to, Color start, Color end, Action<TTarget, Color> write)
        : TypedJob<TTarget, Color>(to, start, end, write)
    {
        private readonly Vector4 gap = end.Vector - start.Vector;

        protected override Color Advance(Color from, float ratio) => Color.From(from.Vector + (gap * ratio));
    }

    public sealed class WorldPositionJob(Node to, Vector3 start, Vector3 end) : VectorJob(to, start, end, (node, at) => node.Position = at);

    public sealed class LocalPositionJob(Node to, Vector3 start, Vector3 end) : VectorJob(to, start, end, (node, at) => node.LocalPosition = at);

    public sealed class ScaleJob(Node to, Vector3 start, Vector3 end) : VectorJob(to, start, end, (node, scale) => node.LocalScale = scale);

    public sealed class WorldRotationJob(Node to, Turn turn) : RotationJob(to, turn, (node, rotation) => node.Rotation = rotation);

    public sealed class LocalRotationJob(Node to, Turn turn) : RotationJob(to, turn, (node, rotation) => node.LocalRotation = rotation);

    public sealed class MaterialColorJob(Material to, Color start, Color end) : ColorJob<Material>(to, start, end, (it, color) => it.Color = color);

    public sealed class SpriteColorJob(SpriteView to, Color start, Color end) : ColorJob<SpriteView>(to, start, end, (it, color) => it.Color = color);

    public sealed class GraphicColorJob(Graphic to, Color start, Color end) : ColorJob<Graphic>(to, start, end, (it, color) => it.Color = color);

    /// <summary>Two rotations and the Euler degrees between them.</summary>
    public readonly record struct Turn(Quaternion Start, Quaternion End, Vector3 Gap)
    {
        public Turn(Quaternion start, Quaternion end)
            : this(start, end, end.ToEuler() - start.ToEuler())
        {
        }

        public Turn(Vector3 start, Vector3 end)
            : this(Rotations.Euler(start), Rotations.Euler(end), end - start)
        {
        }
    }

    private static bool IsGone<T>(T target) => target is null or Node { IsAlive: false } or Component { IsAlive: false };

    private static T Present<T>(T to) => IsGone(to) ? throw Except_ToNull : to;

    private static Vector3 PositionOf(Node from) => IsGone(from) ? throw Except_FromNull : from.Position;
}
