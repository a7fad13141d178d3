namespace Velmora.UI;

/// <summary>Told, as a burst turns towards its goal, in how many seconds its first and its last coin will land.</summary>
public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

/// <summary>Bursts coins out of one point of the screen, lets them fan out, and flies them into another. The coins are its children.</summary>
public sealed partial class CurrencyEffector : Component
{
    public bool _autoInitOnStart;
    public Template? _particleOrigin;
    public int _particleCount = 100;
    public List<CurrencyParticle?> _particleList = [];

    // A burst that runs out of coins makes more, in blocks, up to a limit.
    public bool _autoGenerate = true;
    public int _autoGenerateCount = 50;
    public int _autoGenerateMaxCount = 300;

    public Box? _spread_CenterPoint;
    public Box? _absorb_CenterPoint;

    private Box? _rtf;
    private Box? _calcSupportRTF;
    private int _lastUsedPartialIndex;
    private Action? _onAbsorbPartial;

    /// <summary>Raised for each coin that lands.</summary>
    public event Action? OnAbsorbParticle
    {
        add => _onAbsorbPartial += value;
        remove => _onAbsorbPartial -= value;
    }

    /// <summary>How many times every burst has been stopped. A caller still waiting for a report learns by it that none will come.</summary>
    internal int HideCount { get; private set; }

    public void Init()
    {
        _calcSupportRTF ??= Node.Child("CalcSupport").Off().Add(new Box());
        if (_particleOrigin is null)
            return;

        _particleList.RemoveAll(coin => !coin.Exists());
        Generate(_particleCount - _particleList.Count);
    }

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Node? spreadPoint = null) => Play(count, onPlayAbsorb, null, spreadPoint);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, Node? spreadPoint = null) =>
        Play(null, Vector2.Zero, count, onPlayAbsorb, onFinishAbsorb, spreadPoint);

    public void Play(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Node? spreadPoint = null) =>
        Play(iconSprite, iconSize, count, onPlayAbsorb, null, spreadPoint);

    /// <summary>Without a sprite the coins keep the look they have. <paramref name="onFinishAbsorb"/> is called when the last has landed.</summary>
    public void Play(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, Node? spreadPoint = null)
    {
        if (count <= 0)
            return;

        if (spreadPoint is not null && Placing.ToScreen(spreadPoint, Vector2.Zero) is { } pixel)
            SetSpreadPoint_FromUI(pixel);
        Run(Co_Burst(iconSprite, iconSize, count, onPlayAbsorb, onFinishAbsorb));
    }

    /// <summary>Ends every burst without a word to those who wait for it.</summary>
    public void HideAllParticle()
    {
        StopRoutines();
        HideCount++;
        foreach (var (index, coin) in _particleList.Index())
        {
            if (coin.Exists())
                coin.Init();
            else
                Log.Warning($"[CurrencyEffector - HideAllParticle] {Node.Name}'s ParticleList[{index}] is null !");
        }
    }

    public void SetSpreadPoint_FromUI(Vector2 pixel) => _spread_CenterPoint?.ScreenPosition = pixel;

    public void SetAbsorbPoint_FromUI(Vector2 pixel) => _absorb_CenterPoint?.ScreenPosition = pixel;

    protected override void OnStart()
    {
        if (_autoInitOnStart)
            Init();
    }

    // The flights ended with the object, and their coins would hang in the air when it came on again.
    protected override void OnDisable()
    {
        if (!Node.IsOn)
            HideAllParticle();
    }

    private void Generate(int count)
    {
        for (var i = 0; i < count && _particleOrigin is not null; i++)
        {
            var coin = _particleOrigin.Create(Node).Require<CurrencyParticle>();
            coin.Init();
            _particleList.Add(coin);
        }
    }

    /// <summary>Up to so many free coins, looked for from where the last burst stopped.</summary>
    private List<CurrencyParticle> FindFreeCoins(int count)
    {
        var found = new List<CurrencyParticle>();
        Scan(_particleList.Count);

        var (lacking, known) = (count - found.Count, _particleList.Count);
        if (lacking > 0 && _autoGenerate && _autoGenerateCount > 0 && known < _autoGenerateMaxCount)
        {
            var blocks = (int)Math.Ceiling((double)lacking / _autoGenerateCount);
            Generate(Math.Min(blocks * _autoGenerateCount, _autoGenerateMaxCount - known));
            _lastUsedPartialIndex = known - 1;
            Scan(_particleList.Count - known);
        }

        return found;

        void Scan(int places)
        {
            for (; places > 0 && found.Count < count; places--)
            {
                _lastUsedPartialIndex = (_lastUsedPartialIndex + 1) % _particleList.Count;
                if (_particleList[_lastUsedPartialIndex] is { IsAlive: true, IsUsed: false } coin)
                    found.Add(coin);
            }
        }
    }

    /// <summary>The middle of a box, in the space of the coins.</summary>
    private Vector2 Calc_WorldToAnchoredPos(Box? target)
    {
        if (_calcSupportRTF is null || !target.Exists())
        {
            var missing = _calcSupportRTF is null ? nameof(_calcSupportRTF) : nameof(target);
            Log.Warning($"[CurrencyEffector - Calc_WorldToAnchoredPos] {missing} is null!");
            return Vector2.Zero;
        }

        _calcSupportRTF.ScreenPosition = target.ScreenPosition;
        return _calcSupportRTF.Offset + target.Rect.Center;
    }
}
