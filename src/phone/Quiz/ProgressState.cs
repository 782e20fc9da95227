/*
 * Names the stages of a question that UIDot_M shows.
 */
namespace CTR;

public enum ProgressState
{
    Wait,
    Ongoing,
    End,
}
