/*
 * Grades the lines that Log writes, rising from Debug (0) to Error (3).
 */
namespace Quib.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
