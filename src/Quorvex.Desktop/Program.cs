/*
 * Hands the arguments to HostCommand and exits with its code.
 */
using Quorvex.Desktop;

return HostCommand.Run(args);
