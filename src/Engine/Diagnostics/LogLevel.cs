/*
 * Tags each message that Log hands to its Written listeners.
 */
namespace Bedside.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
