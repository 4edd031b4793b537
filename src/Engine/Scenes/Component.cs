namespace Quorbelin.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. Only the per-frame hooks that a class overrides cost anything.</summary>
public abstract partial class Component : IDestroyable
{
    private bool m_isAwake;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch, separate from its node's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static Runtime Runtime => Runtime.Current;

    protected static FrameTime Time => Runtime.Time;

    protected static InputState Input => Runtime.Input;

    protected static Rng Rng => Runtime.Rng;

    protected static Localization Texts => Runtime.Texts;

    internal HookScheduler.Entry Schedule;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(this);

    /// <summary>Once, when the node first becomes active, enabled or not. The children have woken already.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first of the per-frame hooks.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After updates and routines: where clips pose their bones.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>After every clip has been applied: where IK and springs correct the pose.</summary>
    protected virtual void OnConstrain()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, at destruction, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal static string MethodOf(Hook hook) => hook switch
    {
        Hook.Update => nameof(OnUpdate),
        Hook.Animate => nameof(OnAnimate),
        Hook.Constrain => nameof(OnConstrain),
        Hook.LateUpdate => nameof(OnLateUpdate),
        _ => throw new ArgumentOutOfRangeException(nameof(hook)),
    };

    internal void AttachTo(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is on {Node.Path} already.");
        }

        Node = node;
    }

    /// <summary>Fires whichever hooks bring the component in line with its switches. Any hook may flip them again.</summary>
    internal void Reconcile()
    {
        if (Node is null || IsDestroyed)
        {
            return;
        }

        if (Node.IsActive && !m_isAwake)
        {
            m_isAwake = true;
            Call(Hook.Wake);
        }

        if (!Node.IsActive)
        {
            StopAllRoutines();
        }

        SetRunning(Node.IsActive && Enabled);
    }

    internal void Retire()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        if (m_isAwake)
        {
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception) when (!Runtime.RethrowsExceptions)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Runtime.Hooks.Add(this);
            Call(Hook.Enable);
        }
        else
        {
            Runtime.Hooks.Remove(this);
            Call(Hook.Disable);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.Constrain: OnConstrain(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.AppPause: OnAppPause(true); break;
            case Hook.AppResume: OnAppPause(false); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}
