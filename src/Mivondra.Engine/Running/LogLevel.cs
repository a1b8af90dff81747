/*
 * Grades a log message; Log has one method for each level.
 */
namespace Mivondra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
