/*
 * Grades log lines; the console sink prefixes all but Info with their level.
 */
namespace Quorvex.Engine.Core;

public enum LogLevel { Info, Warning, Error }
