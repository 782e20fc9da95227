using Corvex;
using Corvex.Tools;

/// <summary>Plays a sound effect on a pointer event, or when its page asks.</summary>
public sealed class UISound : Component
{
    readonly EventTrigger.Entry entry = new(PointerEventKind.Click);
    EventTrigger? trigger;

    public PointerEventKind triggerType { get; set; } = PointerEventKind.Click;

    /// <summary>A clip of the sound group.</summary>
    public string soundName { get; set; } = "";

    public void PlaySound()
    {
        Log.Info(nameof(PlaySound).ColorText());
        if (soundName is not "") Play();
    }

    public void StopSound()
    {
        Log.Info(nameof(StopSound).ColorText());
        if (soundName is not "") AudioManager.Instance.soundGroup.StopSounds(soundName);
    }

    protected override void Start()
    {
        Log.Info(nameof(Start).ColorText());
        // A control keeps its touches to itself, so a trigger further up would never hear of them.
        var nearest = Object.Get<Control>() is null ? Object.GetInParents<EventTrigger>() : Object.Get<EventTrigger>();
        trigger = nearest ?? Object.Add<EventTrigger>();
        entry.Callback = _ => Play();
        trigger.Entries.Add(entry);
    }

    protected override void OnEnable() => trigger?.Entries.Add(entry);

    protected override void Update() => entry.Kind = triggerType;

    protected override void OnDisable() => trigger?.Entries.Remove(entry);

    void Play() => AudioManager.Instance.soundGroup.Play(soundName);
}
