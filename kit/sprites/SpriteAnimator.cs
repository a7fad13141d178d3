using Velmora.Util;

namespace Velmora.UI;

/// <summary>Shows its sprites one after another, on a picture, in the world or both.</summary>
public sealed class SpriteAnimator : SpriteImport
{
    public Picture? m_Image;
    public SpriteView? m_Renderer;
    public bool m_SetNativeSize;
    public bool m_Loop;
    public bool playOnAwake;

    /// <summary>Game seconds for each sprite.</summary>
    public float m_Interval;

    private Routine? _playback;

    public void Play(bool inLoop) => this.SwapCoroutine(ref _playback, Co_Play(inLoop));

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play(m_Loop);
    }

    private Steps Co_Play(bool inLoop)
    {
        for (var i = 0; i < m_Sprites.Count; i = inLoop && i + 1 >= m_Sprites.Count ? 0 : i + 1)
        {
            m_Renderer?.Sprite = m_Sprites[i];
            m_Image?.Sprite = m_Sprites[i];
            if (m_SetNativeSize)
                m_Image?.SetNativeSize();
            yield return Wait.Seconds(m_Interval);
        }
    }
}
