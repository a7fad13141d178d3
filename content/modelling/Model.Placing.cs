namespace Linervale.Content;

// Modifiers of the shape added last. Place it first, then copy it: the copies count as part of it from then on.
public sealed partial class Model
{
    /// <summary>Moves the shape by this much from the model's origin.</summary>
    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Model At(Vector3 point)
    {
        _lastPoint += point;
        return Change(piece => piece.Moved(Matrix4x4.CreateTranslation(point)));
    }

    /// <summary>Turns the shape about its own point, in degrees: about Z, then X, then Y. Positive X tips its top toward +Z.</summary>
    public Model Turn(float x, float y, float z) => AboutOwnPoint(Turning(x, y, z));

    /// <summary>Turns the shape about its own upright; 90 points its +Z along +X.</summary>
    public Model Turn(float yaw) => Turn(0, yaw, 0);

    /// <summary>Stretches the shape about its own point, along the model's axes.</summary>
    public Model Scale(float x, float y, float z) => AboutOwnPoint(Matrix4x4.CreateScale(x, y, z));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Keeps only this many degrees of a round shape, centred on its +Z side.</summary>
    public Model Arc(float degrees) => Change(piece => piece with { Sweep = degrees });

    /// <summary>Gives a round shape a fixed number of sides.</summary>
    public Model Sides(int count) => Change(piece => piece with { Sides = count });

    /// <summary>Paints a round shape in bands, like a parasol or a lifebuoy.</summary>
    public Model Striped(Color second, int bands = 8) => Change(piece => piece with { StripeColor = second, Stripes = bands });

    /// <summary>Adds the shape's mirror image on the other side of X = 0.</summary>
    public Model MirrorX() => Copy(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the shape's mirror image on the other side of Z = 0.</summary>
    public Model MirrorZ() => Copy(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/>, each one step further on.</summary>
    public Model Repeat(int count, float x, float y, float z) => Copy(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Makes a circle of <paramref name="count"/> around the model's upright axis.</summary>
    public Model Around(int count) => Copy(count, i => Turning(0, 360f * i / count, 0));

    private static Matrix4x4 Turning(float x, float y, float z) =>
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    private Model AboutOwnPoint(Matrix4x4 change)
    {
        var about = Matrix4x4.CreateTranslation(-_lastPoint) * change * Matrix4x4.CreateTranslation(_lastPoint);
        return Change(piece => piece.Moved(about));
    }

    private Model Change(Func<Piece, Piece> change)
    {
        for (var i = _lastStart; i < _pieces.Count; i++)
            _pieces[i] = change(_pieces[i]);
        _mesh = null;
        return this;
    }

    private Model Copy(int count, Func<int, Matrix4x4> placeOf)
    {
        var end = _pieces.Count;
        for (var copy = 1; copy < count; copy++)
        {
            for (var i = _lastStart; i < end; i++)
                _pieces.Add(_pieces[i].Moved(placeOf(copy)));
        }

        _mesh = null;
        return this;
    }
}
