namespace Quib.Engine;

/// <summary>One piece of an object's behaviour or look.</summary>
public abstract partial class Component
{
    bool m_created;
    bool m_creating;

    protected Component() => Type = ComponentType.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Off, it gets no recurring callback, but its routines go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (m_created)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on a live object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentType Type { get; }
    internal bool IsCreated => m_created;
    internal bool IsStarted { get; private set; }

    public override string ToString() => $"{Object.Path} ({GetType().Name})";

    /// <summary>Once, when the object first comes alive, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first recurring callback, when all that was spawned with it is created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once for each 1/60 s of scaled time, before the simulation.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: where animators and timelines choose what plays.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After <see cref="OnAnimate"/>: where skeletons advance and take their pose.</summary>
    protected virtual void OnPose() { }

    /// <summary>After all of the frame's movement.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object has a new layer, or new ancestors.</summary>
    internal virtual void OnRearranged() { }

    /// <summary>Runs code on the component's behalf; an exception is logged with its path and goes no further.</summary>
    internal void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(this, exception);
        }
    }

    /// <summary>Makes the callbacks that are owed. Any of them may flip a switch and so come back here.</summary>
    internal void Sync()
    {
        if (!Object.IsLive)
            StopAllRoutines();
        else if (!m_created)
        {
            m_created = m_creating = true;
            Guard(static self => self.OnCreate(), this);
            m_creating = false;
        }

        if (m_creating || IsRunning == (Enabled && Object.IsLive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Scene.Enlist(this);
            Guard(static self => self.OnEnable(), this);
        }
        else
            Guard(static self => self.OnDisable(), this);
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Guard(static self => self.OnStart(), this);
    }

    internal void Call(Phase phase) =>
        Guard(
            phase switch
            {
                Phase.Step => static self => self.OnStep(),
                Phase.Frame => static self => self.OnFrame(),
                Phase.Animate => static self => self.OnAnimate(),
                Phase.Pose => static self => self.OnPose(),
                _ => static (Component self) => self.OnLateFrame(),
            },
            this
        );

    internal void End()
    {
        if (m_created)
            Guard(static self => self.OnDestroy(), this);
        StopListening();
    }
}
