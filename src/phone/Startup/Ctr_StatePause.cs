/*
 * Hands the manager to BaseState and adds no behaviour of its own.
 */
using Corvex;

namespace CTR;

public sealed class Ctr_StatePause(MainProcessManager manager) : BaseState<MainProcessManager.State>(manager);
