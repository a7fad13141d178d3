namespace Velmora.Util;

/// <summary>An item that hears what its pool does with it, each time after the pool's own hook.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    void OnReturn();

    void OnTerminate();
}
