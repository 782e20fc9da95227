/// <summary>Runs steps that report their own end, calls back once all have, and then destroys itself.</summary>
public sealed class CWaitMachine : Component
{
    readonly List<State> m_StateList = [];

    /// <summary>Whether the steps run all at once rather than one after another.</summary>
    public bool m_bActiveAll { get; private set; } = true;

    public Action? m_fnOnFinished { get; set; }

    public static CWaitMachine CreateInstance(bool active_all = true)
    {
        var host = Scenes.Add(new SceneObject(nameof(CWaitMachine)));
        Scenes.Keep(host);
        return host.Add(new CWaitMachine { m_bActiveAll = active_all });
    }

    /// <param name="fn">Is given the action to call when its work is done.</param>
    public void AddFunction(Action<Action>? fn)
    {
        if (fn is not null) m_StateList.Add(new State(fn));
    }

    /// <summary>Starts the steps. Without any, a run in turn finishes at once and a run of all at once never does.</summary>
    public void Active(bool active_all = true)
    {
        m_bActiveAll = active_all;
        if (!active_all) ActiveState(0);
        else foreach (var state in m_StateList.ToArray()) state.Run(CheckReady);
    }

    protected override void OnDestroy()
    {
        m_StateList.Clear();
        m_fnOnFinished = null;
    }

    void ActiveState(int index)
    {
        if (index >= m_StateList.Count) OnEnd();
        else m_StateList[index].Run(() => ActiveState(index + 1));
    }

    void CheckReady()
    {
        if (m_StateList.TrueForAll(state => state.m_bReady)) OnEnd();
    }

    void OnEnd()
    {
        m_fnOnFinished?.Invoke();
        Object.Destroy();
    }

    sealed class State(Action<Action> m_fnFunction)
    {
        public bool m_bReady { get; private set; }

        public void Run(Action then) => m_fnFunction(() =>
        {
            m_bReady = true;
            then();
        });
    }
}
