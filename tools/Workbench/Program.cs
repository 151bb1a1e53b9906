/*
 * Gathers four verbs under one command and returns the chosen one's exit code. The library's own
 * exception handler is off, so a StartupException reaches the catch and ends as a plain message
 * with code 1.
 */
using System.CommandLine;
using Quorvane.Desktop;
using Quorvane.Workbench;

var workbench = new RootCommand("Tools for looking at Quorvane and measuring it.")
{
    BenchVerb.Create(),
    PicturesVerb.Create(),
    SoakVerb.Create(),
    PlaythroughVerb.Create(),
};

try
{
    return workbench.Parse(args).Invoke(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = null,
    });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
