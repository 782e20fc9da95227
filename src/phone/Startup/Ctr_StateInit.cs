/*
 * Passes the manager on to StateInit and changes nothing of its behaviour.
 */
namespace CTR;

public sealed class Ctr_StateInit(MainProcessManager manager) : StateInit(manager);
