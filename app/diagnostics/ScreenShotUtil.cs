namespace Velmora.Util;

/// <summary>Saves what a camera sees as a square PNG file.</summary>
public static class ScreenShotUtil
{
    private const string Extension = ".png";

    /// <summary>Smaller pictures are softened by one bilinear pass.</summary>
    private const int SmallestSharpSize = 1024;

    public enum EOutputPostProcessing
    {
        None = 0,
        ChangeScale = 1,
    }

    /// <summary>A camera that draws into a texture has that texture read, and draws into it no more.</summary>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.");
            return;
        }

        Directory.CreateDirectory(folder);
        if (string.IsNullOrEmpty(fileName))
            Log.Error("[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.");
        else if (!camera.Exists())
            Log.Error("[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.");
        else
            Save(camera, outputSize, $"{folder.TrimEnd('/')}/{fileName}{(fileName.Contains(Extension) ? "" : Extension)}");
    }

    private static void Save(Camera camera, int size, string path)
    {
        var picture = new Texture(size, size);
        if (camera.Target is { } target)
            picture.Picture(target);
        else
            camera.Render(picture);
        if (size < SmallestSharpSize)
            TextureScaleUtil.ChangeScale(picture, size, size, useBilinear: true);

        File.WriteAllBytes(path, Png.Encode(picture));
        camera.Target = null;
        Log.Info($"<color=#00ff55>화면 저장을 완료했습니다.</color>\n{path}");
    }
}
