namespace Velmora.Core;

public sealed partial class App
{
    /// <summary>The pixels along the screen's short side.</summary>
    public enum ResolutionType
    {
        Native = 0,
        _720 = 1,
        _900 = 2,
        _1080 = 3,
    }

    public static void SetResolution(ResolutionType type)
    {
        if (type is ResolutionType.Native)
            SetResolutionNactive();
        else
            SetResolution(type switch { ResolutionType._900 => 900, ResolutionType._1080 => 1080, _ => 720 });
    }

    /// <summary>Goes full screen with that many pixels along the short side, in the same shape; it never scales up.</summary>
    public static void SetResolution(int shortSide)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (Math.Min(width, height) < shortSide)
            SetResolutionNactive();
        else if (height < width)
            Screen.GoFullScreen(shortSide * width / height, shortSide);
        else
            Screen.GoFullScreen(shortSide, shortSide * height / width);
    }

    public static void SetResolutionNactive() => Screen.GoFullScreen(Screen.Width, Screen.Height);
}
