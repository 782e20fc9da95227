/*
 * Passes the manager on to StateTitle and changes nothing of its behaviour.
 */
namespace CTR;

public sealed class Ctr_StateTitle(MainProcessManager manager) : StateTitle(manager);
