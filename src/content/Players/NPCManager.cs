using Corvex;

/// <summary>The answers of an <see cref="NPC"/>, for a caller that knows no pause.</summary>
public sealed class NPCManager : ComponentSingletonWithoutDestroy<NPCManager>
{
    public async Task<int> GetNPCResponse(NPC npc, Question question)
    {
        var seconds = GetTime(npc);
        await Wait.Milliseconds((int)(seconds * Constants.Second));
        return npc.Decide(question, seconds);
    }

    public float GetTime(NPC npc) => npc.GetTime();

    public int GetAnswer(Question question, float accuracy) => NPC.Choose(question, accuracy);
}
