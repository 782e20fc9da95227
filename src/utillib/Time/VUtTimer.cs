namespace VLib;

/// <summary>An interval timer on the wall clock. A negative interval is never due, and 0 always is.</summary>
public sealed class VUtTimer
{
    const long m_liFrequency = TimeSpan.TicksPerSecond;

    readonly TimeProvider clock;
    long m_liLastTick;
    float m_fInterval;
    bool m_bEnable = true;

    public VUtTimer() : this(-1) { }

    public VUtTimer(float f) : this(f, TimeProvider.System) { }

    /// <summary>Copies the interval alone: the new timer is enabled and starts now.</summary>
    public VUtTimer(VUtTimer rhs) : this(rhs.m_fInterval, rhs.clock) { }

    internal VUtTimer(float interval, TimeProvider clock)
    {
        this.clock = clock;
        m_fInterval = interval;
        Reset(beCorrecting: false);
    }

    long Now => clock.GetUtcNow().Ticks;

    public static void Sleep(float fSeconds) => Thread.Sleep((int)(fSeconds * 1000));

    /// <param name="beCorrecting">Move on by one interval rather than to now, so that lateness does not add up.</param>
    public void Reset(bool beCorrecting) =>
        m_liLastTick = beCorrecting ? m_liLastTick + (long)(m_fInterval * m_liFrequency) : Now;

    public float Seconds() => (float)((double)(Now - m_liLastTick) / m_liFrequency);

    public bool OnTime() => m_bEnable && (m_fInterval == 0 || (m_fInterval > 0 && Seconds() >= m_fInterval));

    /// <summary>The share of the interval that has passed; it goes on beyond 1.</summary>
    public float Percent() => m_fInterval > 0 ? Seconds() / m_fInterval : 0;

    public float Interval() => m_fInterval;

    public void Interval(float fInv) => m_fInterval = fInv;

    public bool Enable() => m_bEnable;

    public void Enable(bool b) => m_bEnable = b;
}
