namespace Velmora.Util.STM;

/// <summary>A short message that slides in, stays a moment and slides out. A new one takes the place of the one showing.</summary>
public static class SimpleToastMessage
{
    public const string ViewPath = "SimpleToastMessageView";

    private static SimpleToastMessageSettings? _settings;
    private static SimpleToastMessageView? _view;

    /// <summary>Calls back when the message has slid out; never for one that is empty or was replaced.</summary>
    public static void Show(string? message, Action? done = null)
    {
        if (string.IsNullOrEmpty(message))
            return;

        Init();
        _view?._itemView.Show(message, done);
    }

    public static void SetFont(Font? font, FontMaterial? material)
    {
        Init();
        _view?._itemView.SetFont(font, material);
    }

    // A view that could not be made is not tried again, but one that was made and then destroyed is.
    private static void Init()
    {
        if (_settings is not null && _view is not { IsAlive: false })
            return;

        _settings = Resources.Load<SimpleToastMessageSettings>(SimpleToastMessageSettings.ResourcePath);
        if (_settings is null)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }

        _view = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(ViewPath, parent: null);
        if (_view is null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }

        Scene.Keep(_view.Node);
        _view.Init(_settings.PositionOffset, _settings.BgSprite, _settings.BgColor, _settings.FontAsset, _settings.FontMaterial);
        _view.SetSortingOrder(_settings.SortingOrder);
    }
}
