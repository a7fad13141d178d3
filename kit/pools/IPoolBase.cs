namespace Velmora.Util;

/// <summary>A pool, whatever it holds. Something of another type is no item to it.</summary>
public interface IPoolBase
{
    bool Contains(object? item);

    void Return(object? item);

    void Terminate(object? item);
}
