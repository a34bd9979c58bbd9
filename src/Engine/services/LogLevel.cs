/*
 * Marks each line for Log.Written handlers; Log.Exception sends its text as Error.
 */
namespace Riverlodge.Engine;

public enum LogLevel
{
    Info,
    Error,
}
