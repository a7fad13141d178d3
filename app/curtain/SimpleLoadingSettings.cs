namespace Velmora.Util;

/// <summary>How a build's loading curtains look. A curtain without settings keeps the look of its template.</summary>
public sealed class SimpleLoadingSettings
{
    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation = 0,

        /// <summary>The icon stands still.</summary>
        HeartBeat = 1,
    }

    public FullOfScreen? FullOfScreenInfo { get; init; }

    public PartsOfScreen? PartsOfScreenInfo { get; init; }

    public sealed class FullOfScreen
    {
        public const float DefaultDuration = 0.25f;

        public Color DimdColor { get; init; } = Color.Black;

        public Sprite? Thumbnail { get; init; }

        public float Duration_show { get; init; } = DefaultDuration;

        public float Duration_hide { get; init; } = DefaultDuration;
    }

    public sealed class PartsOfScreen
    {
        public Color DimdColor { get; init; } = Color.Clear;

        public Sprite? LoadingIcon { get; init; }

        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Turns a second.</summary>
        public float DirectingSpeed { get; init; } = 1;
    }
}
