namespace Velmora.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.Node"/>, driven through the callbacks it overrides.</summary>
public abstract class Component
{
    private Callback _overridden;
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isStarted;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component still hears contacts and keeps its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Reconcile();
        }
    }

    /// <summary>Whether the component is enabled and its node is on.</summary>
    public bool IsOn { get; private set; }

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Lets frames, routines and delayed calls reach the component while the application is paused.</summary>
    public virtual bool RunsWhilePaused => false;

    /// <summary>Starts a routine and runs its first step at once. It ends when the node goes off.</summary>
    public Routine Run(Steps steps) => Routines.Start(this, steps);

    /// <summary>Calls back after some game seconds, even if the node has gone off by then, but not after its destruction.</summary>
    public void After(float seconds, Action action) => Routines.Schedule(this, seconds, action);

    public void StopRoutines() => Routines.StopAll(this);

    public void CancelDelayedCalls() => Routines.CancelCalls(this);

    /// <summary>Takes this component alone off its node at the end of the frame.</summary>
    public void Remove() => Scene.Condemn(this);

    public override string ToString() => $"{GetType().Name} of {Node?.Path}";

    /// <summary>The node has come on for the first time. Runs for a disabled component too.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs every frame after everything has moved.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    /// <summary>The player tapped a collider of this node.</summary>
    protected virtual void OnTap() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal bool Hears(Callback callbacks) => (_overridden & callbacks) != 0;

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");

        Node = node;
        _overridden = Callbacks.OverriddenBy(GetType());
    }

    /// <summary>Brings the component in line with its own switch and its node's. Any callback may flip either again.</summary>
    internal void Reconcile()
    {
        if (IsAlive && Node.IsOn && !_isCreated)
        {
            _isCreated = true;
            Send(Callback.Create);
        }

        var shouldBeOn = IsAlive && _enabled && Node.IsOn;
        if (shouldBeOn == IsOn)
            return;

        IsOn = shouldBeOn;
        if (!IsOn)
            Schedule.Leave(this);
        else if (_isStarted)
            Schedule.Join(this);
        else if (Hears(Schedule.Timed))
            Schedule.AwaitStart(this);
        Send(IsOn ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (_isStarted || !IsOn)
            return;

        _isStarted = true;
        Schedule.Join(this);
        Send(Callback.Start);
    }

    internal void Release()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Reconcile();
        if (_isCreated)
            Send(Callback.Destroy);
    }

    /// <summary>Runs one callback. An exception is logged and ends that callback only.</summary>
    internal void Send(Callback callback, Collider? other = null)
    {
        if (!Hears(callback))
            return;

        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Callback callback, Collider other)
    {
        switch (callback)
        {
            case Callback.Frame: OnFrame(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.ContactStay: OnContactStay(other); break;
            case Callback.AfterFrame: OnAfterFrame(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.ContactEnter: OnContactEnter(other); break;
            case Callback.ContactExit: OnContactExit(other); break;
            case Callback.Tap: OnTap(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause: OnPause(Application.IsPaused); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}
