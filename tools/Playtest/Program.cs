using System.CommandLine;
using Bedside.Playtest;

Interruption.Listen();
try
{
    return Verbs.Root().Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (RunStopped stopped)
{
    Interruption.Say(stopped);
    return stopped.ExitCode;
}
catch (Exception exception)
{
    // What the command line's own handler would print, without swallowing a stop.
    Console.Error.WriteLine(exception);
    return 1;
}
