/*
 * Selects the contact callback: a pair's first delivered touch, later touches, or end.
 */
namespace Quib.Engine;

enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
