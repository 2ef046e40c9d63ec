/*
 * Passes the arguments to the launcher and exits with its code.
 */
using OvenBake.Desktop;

return Launcher.Run(args);
