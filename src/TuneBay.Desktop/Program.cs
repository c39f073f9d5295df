/*
 * Runs the game once and turns the outcome into an exit code, printing only the message for
 * startup and asset faults but logging the whole exception for others.
 */
using TuneBay.Desktop;
using TuneBay.Desktop.Platform;
using TuneBay.Engine.Assets;
using TuneBay.Engine.Platform;

const int Success = 0;
const int CannotRunHere = 1;
const int Crash = 2;

ProcessMemory.LimitHeaps();
ILog log = new ConsoleLog();
using var signals = new QuitSignals();
try
{
    DesktopGame.Run(log, signals);
    return Success;
}
catch (Exception fault) when (fault is StartupException or AssetException)
{
    Console.Error.WriteLine(fault.Message);
    return CannotRunHere;
}
catch (Exception fault)
{
    log.Error($"TuneBay stopped on a fault of its own: {fault}");
    return Crash;
}
