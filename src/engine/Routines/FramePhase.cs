/*
 * Tells RoutineScheduler.Step which waiting routines may resume at that point of the frame.
 */
namespace Tunora.Engine;

enum FramePhase
{
    AfterUpdates,
    End,
}
