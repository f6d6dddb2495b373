/*
 * Orders messages by severity, since ConsoleLog compares levels with >=.
 */
namespace Quadrille.Host.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
