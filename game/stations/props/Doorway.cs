namespace Linervale.Game;

/// <summary>Something that opens for whoever comes near and closes behind them.</summary>
public abstract class Doorway : Component
{
    private Audio_Manager? _audio;

    /// <summary>It should be open.</summary>
    public bool is_open { get; set; }

    /// <summary>It is on the move.</summary>
    public bool change_Values { get; set; }

    /// <summary>Somebody is in the way, so closing waits.</summary>
    public bool is_colliding { get; set; }

    protected virtual bool IsHeld => is_colliding;

    protected override void OnStart() => _audio = Scene.Find<Audio_Manager>();

    protected override void OnFrame()
    {
        if (change_Values && (is_open || !IsHeld))
            change_Values = !Move(is_open);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (OpensFor(other))
            Pass(other, entering: true);
    }

    protected override void OnContactStay(Collider other) => is_colliding |= OpensFor(other);

    protected override void OnContactExit(Collider other)
    {
        if (!OpensFor(other))
            return;

        is_colliding = false;
        Pass(other, entering: false);
    }

    protected abstract bool OpensFor(Collider other);

    /// <summary>Moves one frame's worth towards open or closed, and says whether that is reached.</summary>
    protected abstract bool Move(bool open);

    protected virtual void Pass(Collider other, bool entering)
    {
        is_open = entering;
        change_Values = true;
        if (other.IsPlayer())
            _audio?.Play(_audio.Door_sound);
    }
}
