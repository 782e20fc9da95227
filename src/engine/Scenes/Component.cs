using System.Collections;

namespace Tunora.Engine;

/// <summary>
/// Behaviour on a scene object. <see cref="OnCreate"/> runs once, when its object is first active in a scene;
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> run at once, inside the call that causes them; <see cref="Start"/>
/// runs once, before the first <see cref="Update"/>.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    List<RoutineHandle>? routines;
    CancellationTokenSource? liveSpell;
    bool created, started;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool IsAttached => owner is not null;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Cancelled when the component is next disabled, so that no wait of one showing reaches into the next.</summary>
    protected CancellationToken UntilDisabled => IsLive ? (liveSpell ??= new()).Token : new(canceled: true);

    /// <summary>The object, or null while a template is still setting this component up.</summary>
    private protected SceneObject? Owner => owner;

    /// <summary>Whether <see cref="LiveComponents"/> holds it, which it does until the frame after it was disabled.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs the routine's first step at once. It ends with the component, or when the object is deactivated.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine)
    {
        var handle = new RoutineHandle(routine);
        if (!IsAlive || !Object.IsActiveInScene)
        {
            handle.Stop();
            return handle;
        }

        (routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(handle);
        RoutineScheduler.Start(handle);
        return handle;
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes the component off its object at once.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Synchronise();
        if (created) Log.Guard(this, static self => self.OnDestroy());
        owner?.Remove(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The layout gave the object another size.</summary>
    protected virtual void OnResized() { }

    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} is on an object already.");

    internal void Create()
    {
        if (created || !IsAlive || owner is not { IsActiveInScene: true }) return;
        created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Runs whichever step is owed. It compares states, so a step may itself switch objects on and off.</summary>
    internal void Synchronise()
    {
        var inScene = IsAlive && owner is { IsActiveInScene: true };
        if (!inScene) StopAllRoutines();
        if (IsLive == (inScene && created && Enabled)) return;

        IsLive = !IsLive;
        if (this is IOverlay overlay) Overlays.SetLive(overlay, IsLive);
        owner?.InvalidateLayout();
        if (IsLive)
        {
            LiveComponents.Add(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Interlocked.Exchange(ref liveSpell, null)?.Cancel();
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (started || !IsLive) return;
        started = true;
        Start();
    }

    internal void RunUpdate()
    {
        if (started && IsLive) Update();
    }

    internal void RunLateUpdate()
    {
        if (started && IsLive) LateUpdate();
    }

    internal void NotifyResized() => OnResized();
    internal void NotifyPause(bool paused) => OnApplicationPause(paused);
    internal void NotifyFocus(bool focused) => OnApplicationFocus(focused);
    internal void NotifyQuit() => OnApplicationQuit();
}
